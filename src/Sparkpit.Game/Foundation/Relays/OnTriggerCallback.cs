namespace Sparkpit.Foundation;

/// <summary>Turns trigger overlaps into events. The tag that counts is that of the other collider's own entity.</summary>
public sealed class OnTriggerCallback : TagFilteredRelay, ITriggerListener
{
    [Authored] public Signal onTriggerEnterEvent = new();
    [Authored] public Signal onTriggerStayEvent = new();
    [Authored] public Signal onTriggerExitEvent = new();

    public event Action<Collider>? onTriggerEnter;

    public event Action<Collider>? onTriggerStay;

    public event Action<Collider>? onTriggerExit;

    public void OnTriggerEnter(Collider other) => Relay(other.Entity, other, onTriggerEnter, onTriggerEnterEvent);

    public void OnTriggerStay(Collider other) => Relay(other.Entity, other, onTriggerStay, onTriggerStayEvent);

    public void OnTriggerExit(Collider other) => Relay(other.Entity, other, onTriggerExit, onTriggerExitEvent);
}
