namespace Veyland.Events;

/// <summary>The bus listeners of one component, so that one call removes them all when it is destroyed.</summary>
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
