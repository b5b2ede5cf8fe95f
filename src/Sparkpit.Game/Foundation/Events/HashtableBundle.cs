/*
 * Values are kept by name in one dictionary. Add, Remove and Get run their work through Logged,
 * which turns a null key or a failed cast into a logged error and a default result.
 */
namespace Veyland.Events;

/// <summary>A bundle whose misuse is logged rather than thrown, except by <see cref="TryGet"/>.</summary>
public sealed class HashtableBundle : IBundle
{
    private readonly Dictionary<string, object?> m_HashTableEventData = [];

    public void Add<T>(string key, T value) => Logged(() => m_HashTableEventData[key] = value);

    public void Remove(string key) => Logged(() => m_HashTableEventData.Remove(key));

    public T? Get<T>(string key) => Logged(() => TryGet<T>(key, out var value) ? value : default);

    public bool TryGet<T>(string key, out T? value)
    {
        var found = m_HashTableEventData.TryGetValue(key, out var stored);
        // A stored null counts as found but yields the default. Unboxing needs the exact type: an
        // int read as long throws InvalidCastException, which Get logs.
        value = stored is null ? default : (T)stored;
        return found;
    }

    public bool Contains(string key) => m_HashTableEventData.ContainsKey(key);

    public void ClearAll() => m_HashTableEventData.Clear();

    private static T? Logged<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidCastException)
        {
            Log.Error(exception.Message);
            return default;
        }
    }
}
