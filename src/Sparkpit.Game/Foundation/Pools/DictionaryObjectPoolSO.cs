namespace Sparkpit.Foundation;

/// <summary>A shared pool with one first-in, first-out queue for each key.</summary>
public abstract class DictionaryObjectPoolSO<TKey, T> : PoolAsset<T>, IDictionaryPool<TKey, T>
    where TKey : notnull
{
    private readonly Dictionary<TKey, Queue<T>> m_PoolDictionary = [];

    public virtual int dictionaryCount => m_PoolDictionary.Count;

    public virtual int countAll => m_PoolDictionary.Values.Sum(queue => queue.Count);

    public virtual int Count(TKey key)
    {
        RequireInitialized();
        return m_PoolDictionary.Get(key)?.Count ?? 0;
    }

    public virtual void Clear(TKey key)
    {
        RequireInitialized();
        if (m_PoolDictionary.Remove(key, out var queue))
        {
            Drain(queue, item => DestroyMethod(key, item));
        }
    }

    public virtual void Clear()
    {
        RequireInitialized();
        m_PoolDictionary.Keys.ToList().ForEach(Clear);
    }

    public virtual T Get(TKey key)
    {
        if (Count(key) == 0)
        {
            RefillPool(key);
        }

        return Take(QueueOf(key));
    }

    public virtual void Release(TKey key, T item) => Store(key, item);

    protected virtual void RefillPool(TKey key) => MakeBatch(() => InstantiateMethod(key), item => Store(key, item));

    /// <summary>Calls <see cref="RefillPool"/> for the keys that are worth preparing.</summary>
    protected abstract void RefillAllPool();

    protected abstract T InstantiateMethod(TKey key);

    protected abstract void DestroyMethod(TKey key, T item);

    private protected sealed override void Prewarm() => RefillAllPool();

    private void Store(TKey key, T item)
    {
        RequireInitialized();
        var queue = QueueOf(key);
        m_OnReturnToPool?.Invoke(item);
        queue.Enqueue(item);
    }

    private Queue<T> QueueOf(TKey key) => m_PoolDictionary.Get(key) ?? (m_PoolDictionary[key] = []);
}
