namespace Sparkpit.Foundation;

/// <summary>Turns contacts into events. The tag that counts is that of the other body's entity.</summary>
public sealed class OnCollisionCallback : TagFilteredRelay, IContactListener
{
    [Authored] public Signal onCollisionEnterEvent = new();
    [Authored] public Signal onCollisionStayEvent = new();
    [Authored] public Signal onCollisionExitEvent = new();

    public event Action<Contact>? onCollisionEnter;

    public event Action<Contact>? onCollisionStay;

    public event Action<Contact>? onCollisionExit;

    public void OnContactEnter(Contact contact) => Relay(contact.Entity, contact, onCollisionEnter, onCollisionEnterEvent);

    public void OnContactStay(Contact contact) => Relay(contact.Entity, contact, onCollisionStay, onCollisionStayEvent);

    public void OnContactExit(Contact contact) => Relay(contact.Entity, contact, onCollisionExit, onCollisionExitEvent);
}
