namespace Veyland.Events;

/// <summary>Forwards bus keys to authored signals, from waking to destruction.</summary>
public sealed class GameEventListeners : Component
{
    [Authored] public List<EventTuple> m_EventsList = [];

    /// <summary>For content: adds a row, and returns the signal to bind its responses to.</summary>
    public Signal On(EventCode key)
    {
        m_EventsList.Add(new EventTuple { m_EventCode = key });
        return m_EventsList[^1].m_VantorEvent;
    }

    public bool ContainsEvent(string memberName) => m_EventsList.Exists(row => row.m_EventCode.m_EventCode == memberName);

    protected override void OnWake() =>
        m_EventsList.ForEach(row => GameEventHandler.AddActionEvent(row.m_EventCode, row.m_VantorEvent.Raise));

    protected override void OnDestroy() =>
        m_EventsList.ForEach(row => GameEventHandler.RemoveActionEvent(row.m_EventCode, row.m_VantorEvent.Raise));

    public sealed class EventTuple
    {
        [Authored] public EventCode m_EventCode = new();
        [Authored] public Signal m_VantorEvent = new();
    }
}
