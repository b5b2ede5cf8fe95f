namespace Sparkpit.Foundation;

/// <summary>A channel whose announcements carry a payload.</summary>
public abstract class GenericEventChannelSO<T> : BaseEventChannelSO
{
    public event Action<T>? onEventRaised;

    public void RaiseEvent(T payload) => onEventRaised?.Invoke(payload);
}
