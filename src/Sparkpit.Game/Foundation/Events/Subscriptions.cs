namespace Veyland.Events;

/// <summary>Bus listeners that one call removes: for a class that cannot derive from <see cref="BusListener"/>.</summary>
public sealed class Subscriptions
{
    private Action? _removeAll;

    public void Add(Enum eventID, Action listener)
    {
        GameEventHandler.AddActionEvent(eventID, listener);
        _removeAll += () => GameEventHandler.RemoveActionEvent(eventID, listener);
    }

    public void Add(Enum eventID, Action<object[]> listener)
    {
        GameEventHandler.AddActionEvent(eventID, listener);
        _removeAll += () => GameEventHandler.RemoveActionEvent(eventID, listener);
    }

    public void Clear()
    {
        _removeAll?.Invoke();
        _removeAll = null;
    }
}
