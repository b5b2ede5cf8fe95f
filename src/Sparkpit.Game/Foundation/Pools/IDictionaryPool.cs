namespace Sparkpit.Foundation;

/// <summary>A store of idle items of several kinds.</summary>
public interface IDictionaryPool<in TKey, T>
{
    int dictionaryCount { get; }

    int countAll { get; }

    int Count(TKey key);

    void Clear(TKey key);

    void Clear();

    T Get(TKey key);

    void Release(TKey key, T item);
}
