namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// The graphics card's copies of engine objects. One that has not been drawn for a while is freed, which also covers
/// those whose owner has died; should it be drawn again, it is simply made again.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, int idleFrames = 600)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, int LastUse)> _entries = [];
    private int _frame;

    public int Count => _entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            var value = _entries.TryGetValue(key, out var entry) ? entry.Value : create(key);
            _entries[key] = (value, _frame);
            return value;
        }
    }

    public bool Contains(TKey key) => _entries.ContainsKey(key);

    /// <summary>Frees the copy now, if there is one.</summary>
    public void Free(TKey key)
    {
        if (_entries.Remove(key, out var entry))
        {
            entry.Value.Dispose();
        }
    }

    /// <summary>True if it freed any.</summary>
    public bool EndFrame(Predicate<TKey>? isDead = null)
    {
        _frame++;
        var freed = false;
        foreach (var (key, (value, lastUse)) in _entries)
        {
            if (_frame - lastUse > idleFrames || (isDead?.Invoke(key) ?? false))
            {
                _entries.Remove(key);
                value.Dispose();
                freed = true;
            }
        }

        return freed;
    }
}
