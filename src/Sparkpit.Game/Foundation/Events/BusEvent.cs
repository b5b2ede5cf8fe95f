namespace Veyland.Events;

/// <summary>
/// One group of a key's listeners. Edits replace the array, so a raise in progress keeps the one that it began with.
/// </summary>
internal class BusEvent<TListener>
    where TListener : Delegate
{
    public TListener[] Listeners { get; private set; } = [];

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void Remove(TListener listener) => Listeners = [.. Listeners.Where(other => !other.Equals(listener))];

    public void RemoveAll() => Listeners = [];
}
