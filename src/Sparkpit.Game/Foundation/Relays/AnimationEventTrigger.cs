namespace Sparkpit.Foundation;

/// <summary>Turns a clip's named markers into an event.</summary>
public sealed class AnimationEventTrigger : Component
{
    public event Action<TriggeredEventData>? OnAnimationEventTriggered;

    public void TriggerAnimationEvent(string stringParam) =>
        OnAnimationEventTriggered?.Invoke(new TriggeredEventData(this, stringParam));

    public Delegate[] GetInvocationList() => OnAnimationEventTriggered?.GetInvocationList() ?? [];

    public sealed record TriggeredEventData(AnimationEventTrigger animationEventTrigger, string stringParam);
}
