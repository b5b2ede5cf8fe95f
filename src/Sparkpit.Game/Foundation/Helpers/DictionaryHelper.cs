namespace Sparkpit.Foundation;

/// <summary>Dictionary access that never throws for a key that is absent or already there.</summary>
public static class DictionaryHelper
{
    public static TValue? Get<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) =>
        dictionary.TryGetValue(key, out var value) ? value : default;

    public static void Set<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;
}
