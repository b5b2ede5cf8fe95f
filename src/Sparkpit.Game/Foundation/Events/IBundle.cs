namespace Veyland.Events;

/// <summary>A bag of values of any type, by name.</summary>
public interface IBundle
{
    void Add<T>(string key, T value);

    void Remove(string key);

    T? Get<T>(string key);

    bool TryGet<T>(string key, out T? value);

    bool Contains(string key);

    void ClearAll();
}
