namespace Sparkpit.Foundation;

/// <summary>What the pool assets share: the batch size, the parent of new items, and the notices of an item's life.</summary>
public abstract class PoolAsset<T> : Asset
{
    public const string k_NotInitYetExceptionMessage = "Pool has not been initialized yet!";

    [Authored] public int m_PrewarmCount = 10;

    protected Action<T>? m_OnCreatePoolingItem;
    protected Action<T>? m_OnTakeFromPool;
    protected Action<T>? m_OnReturnToPool;
    protected Action<T>? m_OnDestroyPoolingItem;
    protected Entity? m_AnchoredTransform;

    public bool isInitialized { get; private set; }

    /// <summary>Comes before any other operation. Only the first call counts.</summary>
    public virtual void InitializePool(
        Entity? anchoredTransform,
        Action<T>? onCreatePoolingItem = null,
        Action<T>? onTakeFromPool = null,
        Action<T>? onReturnToPool = null,
        Action<T>? onDestroyPoolingItem = null)
    {
        if (isInitialized)
        {
            return;
        }

        isInitialized = true;
        m_AnchoredTransform = anchoredTransform;
        (m_OnCreatePoolingItem, m_OnTakeFromPool) = (onCreatePoolingItem, onTakeFromPool);
        (m_OnReturnToPool, m_OnDestroyPoolingItem) = (onReturnToPool, onDestroyPoolingItem);
        Prewarm();
    }

    protected void RequireInitialized()
    {
        if (!isInitialized)
        {
            throw new InvalidOperationException(k_NotInitYetExceptionMessage);
        }
    }

    private protected abstract void Prewarm();

    private protected void MakeBatch(Func<T> instantiate, Action<T> release)
    {
        for (var i = 0; i < m_PrewarmCount; i++)
        {
            var item = instantiate();
            m_OnCreatePoolingItem?.Invoke(item);
            release(item);
        }
    }

    private protected T Take(Queue<T> queue)
    {
        var item = queue.Dequeue();
        m_OnTakeFromPool?.Invoke(item);
        return item;
    }

    private protected void Drain(Queue<T> queue, Action<T> destroy)
    {
        while (queue.TryDequeue(out var item))
        {
            m_OnDestroyPoolingItem?.Invoke(item);
            destroy(item);
        }
    }
}
