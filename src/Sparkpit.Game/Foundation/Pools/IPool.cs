namespace Sparkpit.Foundation;

/// <summary>A store of idle items.</summary>
public interface IPool<T>
{
    int count { get; }

    void Clear();

    T Get();

    void Release(T item);
}
