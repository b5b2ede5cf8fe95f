namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// The graphics card's copies of engine objects. One that has not been drawn for a while is freed, which also covers
/// those whose owner has died; should it be drawn again, it is simply made again. A while is counted in the game's frames,
/// drawn or not, so that a tool that draws only some of them keeps what a player's window would, and no longer.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, int idleFrames = 600)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, int LastUse)> _entries = [];
    private int _frame, _gameFrame;
    private bool _counted;

    public int Count => _entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            CountFrames();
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
        CountFrames();
        _counted = false;
        var freed = false;
        foreach (var (key, (value, lastUse)) in _entries)
        {
            if (_frame - lastUse >= idleFrames || (isDead?.Invoke(key) ?? false))
            {
                _entries.Remove(key);
                value.Dispose();
                freed = true;
            }
        }

        return freed;
    }

    /// <summary>
    /// Moves the clock on by the game's frames since the last drawing, once a drawing: at least one, since a tool may draw
    /// a frame twice, and a restart counts the game's frames from 0 again.
    /// </summary>
    private void CountFrames()
    {
        if (!_counted)
        {
            _frame += Math.Max(1, Time.Frame - _gameFrame);
            (_gameFrame, _counted) = (Time.Frame, true);
        }
    }
}
