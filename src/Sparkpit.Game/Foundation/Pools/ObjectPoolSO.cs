namespace Sparkpit.Foundation;

/// <summary>A shared pool of copies of one template, first in, first out.</summary>
public abstract class ObjectPoolSO<T> : PoolAsset<T>, IPool<T>
    where T : EngineObject
{
    [Authored] public Template<T> m_PrefabObject = null!;

    private readonly Queue<T> m_PoolingQueue = [];

    public virtual int count => m_PoolingQueue.Count;

    public virtual void Clear()
    {
        RequireInitialized();
        Drain(m_PoolingQueue, DestroyMethod);
    }

    public virtual T Get()
    {
        RequireInitialized();
        if (count == 0)
        {
            RefillPool();
        }

        return Take(m_PoolingQueue);
    }

    public virtual void Release(T item)
    {
        RequireInitialized();
        m_PoolingQueue.Enqueue(item);
        m_OnReturnToPool?.Invoke(item);
    }

    protected virtual void RefillPool() => MakeBatch(InstantiateMethod, Release);

    protected virtual T InstantiateMethod() => m_PrefabObject.Instantiate(m_AnchoredTransform);

    protected abstract void DestroyMethod(T item);

    private protected sealed override void Prewarm() => RefillPool();
}
