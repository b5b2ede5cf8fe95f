namespace Veyland.Events;

/// <summary>Lets a button or an animation raise a bus key, with the arguments [nothing, the authored objects].</summary>
public sealed class GameEventNotifier : Component
{
    [Authored] public EventCode m_EventCode = new();
    [Authored] public List<EngineObject> m_ParameterObjects = [];

    public event Action<GameEventNotifier>? onEventRaised;

    public void RaiseEvent()
    {
        if (m_EventCode.eventCode is not { } key)
        {
            return;
        }

        object[] parameters = [.. m_ParameterObjects];
        onEventRaised?.Invoke(this);
        GameEventHandler.Invoke(key, null, parameters);
    }

    public void RaiseEvent(float delayTime = 1) => StartRoutine(RaiseEventDelay_CR(delayTime, RaiseEvent));

    private static IEnumerator<Wait> RaiseEventDelay_CR(float delayTime, Action callback) =>
        CommonCoroutine.Delay(delayTime, waitInRealtime: false, callback);
}
