/*
 * Wraps a dictionary and can carry its entries as two parallel lists for serialization.
 * OnBeforeSerialize writes the entries out to the lists, and OnAfterDeserialize rebuilds the
 * dictionary from them. Between those two calls the lists are not kept in step, so edits belong on
 * the dictionary members. Lookups and changes pass straight to the inner dictionary.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Veyland.SerializedDataStructure;

/// <summary>
/// An authored dictionary. Content fills it like any other, or gives it as two parallel lists, which then replace its
/// entries on every load.
/// </summary>
public class SerializedDictionary<TKey, TValue> : IDictionary<TKey, TValue>, IAfterLoad
    where TKey : notnull
{
    /// <summary>
    /// Index i of one list belongs to index i of the other.
    /// </summary>
    [Authored] public List<TKey> m_Keys = [];
    [Authored] public List<TValue> m_Values = [];

    [Authored] private readonly Dictionary<TKey, TValue> m_SerializedDictionary;

    public SerializedDictionary() => m_SerializedDictionary = [];

    /// <summary>
    /// Copies the entries, so later changes to the source do not show here.
    /// </summary>
    public SerializedDictionary(IDictionary<TKey, TValue> collection) => m_SerializedDictionary = new(collection);

    public ICollection<TKey> Keys => m_SerializedDictionary.Keys;

    public ICollection<TValue> Values => m_SerializedDictionary.Values;

    public int Count => m_SerializedDictionary.Count;

    public bool IsReadOnly => false;

    /// <summary>
    /// Dictionary implements the pair-based members explicitly, so they are reachable only through
    /// this interface.
    /// </summary>
    private ICollection<KeyValuePair<TKey, TValue>> Pairs => m_SerializedDictionary;

    public TValue this[TKey key]
    {
        get => m_SerializedDictionary[key];
        set => m_SerializedDictionary[key] = value;
    }

    /// <summary>
    /// Hands out the inner dictionary itself, not a copy, so a change made through the result shows
    /// here too.
    /// </summary>
    public static implicit operator Dictionary<TKey, TValue>(SerializedDictionary<TKey, TValue> dictionary) =>
        dictionary.m_SerializedDictionary;

    /// <summary>
    /// Throws on a key that is already present, where the indexer would overwrite its value.
    /// </summary>
    public void Add(TKey key, TValue value) => m_SerializedDictionary.Add(key, value);

    public void Add(KeyValuePair<TKey, TValue> item) => Pairs.Add(item);

    public void Clear() => m_SerializedDictionary.Clear();

    /// <summary>
    /// Needs both key and value to match, unlike the removal of a pair.
    /// </summary>
    public bool Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);

    public bool ContainsKey(TKey key) => m_SerializedDictionary.ContainsKey(key);

    public bool Remove(TKey key) => m_SerializedDictionary.Remove(key);

    /// <summary>Removes the pair's key, whatever value it holds.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        m_SerializedDictionary.TryGetValue(key, out value);

    /// <summary>A failure is logged, not thrown.</summary>
    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Log.Guard(() => Pairs.CopyTo(array, arrayIndex));

    /// <summary>
    /// Returns the struct enumerator, so a foreach over this type allocates none; the interface
    /// versions below box it.
    /// </summary>
    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => m_SerializedDictionary.GetEnumerator();

    /// <summary>
    /// Keys and Values enumerate in the same order, which keeps the two lists aligned.
    /// </summary>
    public void OnBeforeSerialize() => (m_Keys, m_Values) = ([.. Keys], [.. Values]);

    public void OnAfterDeserialize()
    {
        // No keys means that content filled the dictionary directly, and clearing it would lose
        // those entries.
        if (m_Keys.Count == 0)
        {
            return;
        }

        Clear();
        for (var i = 0; i < m_Keys.Count; i++)
        {
            // The indexer lets a repeated key take its last value instead of throwing: keys a, b,
            // a with values 1, 2, 3 give a = 3, b = 2. There must be a value for each key; surplus
            // values are ignored.
            this[m_Keys[i]] = m_Values[i];
        }
    }

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
