/*
 * Adds access by key on top of the collection base, which edits whole pairs. Adding and removing
 * by key build a pair and hand it to the base methods, so listeners receive key and value
 * together. Lookups go to the dictionary itself, and Get and the indexer build on TryGetValue.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Sparkpit.Foundation;

/// <summary>A shared dictionary. Reading an absent key gives the empty value.</summary>
public abstract class DictionaryVariable<K, V>
    : CollectionVariable<SerializedDictionary<K, V>, KeyValuePair<K, V>>, IEnumerable<KeyValuePair<K, V>>
    where K : notnull
{
    [MaybeNull]
    public virtual V this[K key]
    {
        get => Get(key);
        set => Set(key, value);
    }

    public static implicit operator Dictionary<K, V>(DictionaryVariable<K, V> variable) => variable.value;

    public virtual void Add(K key, V item) => Add(KeyValuePair.Create(key, item));

    public virtual bool ContainsKey(K key) => value.ContainsKey(key);

    /// <summary>
    /// The value is looked up first because the base removes a pair and its notice carries the
    /// value. For an absent key the pair holds the empty value, nothing matches it, and the result
    /// is false without a notice.
    /// </summary>
    public virtual bool Remove(K key) => Remove(KeyValuePair.Create(key, Get(key)!));

    public virtual bool TryGetValue(K key, [MaybeNullWhen(false)] out V item) => value.TryGetValue(key, out item);

    public virtual V? Get(K key) => TryGetValue(key, out var item) ? item : default;

    /// <summary>Replacing a value raises no notice; adding a key does.</summary>
    public virtual void Set(K key, V item)
    {
        // An existing key is overwritten in place, since a dictionary's Add refuses a key that it
        // already holds.
        if (ContainsKey(key))
        {
            value[key] = item;
        }
        else
        {
            Add(key, item);
        }
    }

    public virtual IEnumerator<KeyValuePair<K, V>> GetEnumerator() => value.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
