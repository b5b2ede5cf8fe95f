namespace Sparkpit.Foundation;

/// <summary>Turns contacts into events and lists those in progress.</summary>
public sealed class ColliderEvent : TrackingRelay<Contact>, IContactListener
{
    public event Action<Contact>? OnColliderEnteredEvent;

    public event Action<Contact>? OnColliderStayEvent;

    public event Action<Contact>? OnColliderExitedEvent;

    public void OnContactEnter(Contact contact) => Enter(contact.Entity, contact, OnColliderEnteredEvent);

    public void OnContactStay(Contact contact) => Stay(contact.Entity, contact, OnColliderStayEvent);

    public void OnContactExit(Contact contact) => Exit(contact.Entity, contact, OnColliderExitedEvent);

    // A contact ends at another point and speed than it began with.
    private protected override bool IsSame(Contact entered, Contact left) =>
        entered.Own == left.Own && entered.Collider == left.Collider;
}
