namespace Sparkpit.Foundation;

/// <summary>Raises every authored signal whose name is that of a marker of the trigger on the same entity.</summary>
public sealed class AnimationEventListener : Component
{
    [Authored] public List<EventTuple> eventList = [];

    private AnimationEventTrigger? trigger;

    protected override void OnWake()
    {
        trigger = Entity.Require<AnimationEventTrigger>();
        trigger.OnAnimationEventTriggered += HandleMarker;
    }

    protected override void OnDestroy() => trigger?.OnAnimationEventTriggered -= HandleMarker;

    private void HandleMarker(AnimationEventTrigger.TriggeredEventData marker) =>
        eventList.FindAll(row => row.eventString == marker.stringParam).ForEach(row => row.action.Raise());

    public readonly record struct EventTuple(string eventString, Signal action);
}
