/*
 * Hooks RaiseEvent to the bus key, so a raise on the bus reaches onEventRaised; calling RaiseEvent
 * directly reaches only this channel's subscribers.
 */
namespace Sparkpit.Foundation;

/// <summary>A channel without a payload.</summary>
public sealed class VoidEventChannelSO : BaseEventChannelSO
{
    public event Action? onEventRaised;

    public void RaiseEvent() => onEventRaised?.Invoke();

    protected override void Connect(Enum key) => GameEventHandler.AddActionEvent(key, RaiseEvent);

    protected override void Disconnect(Enum key) => GameEventHandler.RemoveActionEvent(key, RaiseEvent);
}
