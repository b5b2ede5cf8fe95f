namespace Nimbrel.Utils;

/// <summary>Keeps idle items for reuse, last in, first out. An item belongs to the caller until it is added back.</summary>
public sealed class ObjectPooling<T>(
    ObjectPooling<T>.InstantiateMethod instantiateMethod,
    ObjectPooling<T>.DestroyMethod destroyMethod,
    ObjectPooling<T>.ResetState? resetMethod = null,
    ObjectPooling<T>.PreAddToPool? preAddToPool = null,
    ObjectPooling<T>.PreLeavePool? preLeavePool = null)
{
    private readonly Stack<T> pool = [];
    private int pregenerateOffset = 10;

    public delegate T InstantiateMethod();

    public delegate void DestroyMethod(T item);

    public delegate void ResetState(T item);

    public delegate void PreAddToPool(T item);

    public delegate void PreLeavePool(T item);

    /// <summary>How many items are made when none is idle. A value below 1 is ignored.</summary>
    public int PregenerateOffset
    {
        get => pregenerateOffset;
        set => pregenerateOffset = value > 0 ? value : pregenerateOffset;
    }

    public T Get()
    {
        for (var missing = pool.Count == 0 ? pregenerateOffset : 0; missing > 0; missing--)
        {
            Add(instantiateMethod());
        }

        var item = pool.Pop();
        resetMethod?.Invoke(item);
        preLeavePool?.Invoke(item);
        return item;
    }

    public void Add(T obj)
    {
        preAddToPool?.Invoke(obj);
        resetMethod?.Invoke(obj);
        pool.Push(obj);
    }

    /// <summary>Destroys the idle items. The pool is not to be used afterwards.</summary>
    public void DestroyPool()
    {
        foreach (var item in pool)
        {
            destroyMethod(item);
        }
    }
}
