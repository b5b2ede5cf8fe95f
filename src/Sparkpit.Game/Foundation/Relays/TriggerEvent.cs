namespace Sparkpit.Foundation;

/// <summary>Turns trigger overlaps into events and lists the colliders inside.</summary>
public sealed class TriggerEvent : TrackingRelay<Collider>, ITriggerListener
{
    public event Action<Collider>? OnTriggerEnteredEvent;

    public event Action<Collider>? OnTriggerStayEvent;

    public event Action<Collider>? OnTriggerExitedEvent;

    public void OnTriggerEnter(Collider other) => Enter(other.Entity, other, OnTriggerEnteredEvent);

    public void OnTriggerStay(Collider other) => Stay(other.Entity, other, OnTriggerStayEvent);

    public void OnTriggerExit(Collider other) => Exit(other.Entity, other, OnTriggerExitedEvent);
}
