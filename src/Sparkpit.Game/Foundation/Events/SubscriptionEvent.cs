namespace Nimbrel;

/// <summary>A notice without arguments that can be handed around as an object.</summary>
public sealed class SubscriptionEvent
{
    private Action? sEvent;

    public void Subscribe(Action listener) => sEvent += listener;

    /// <summary>Removes the listener's last registration only.</summary>
    public void Unsubscribe(Action listener) => sEvent -= listener;

    public void Invoke() => sEvent?.Invoke();
}
