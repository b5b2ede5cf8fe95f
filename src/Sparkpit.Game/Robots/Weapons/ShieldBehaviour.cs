namespace Sparkpit.Robots;

/// <summary>A plate that hurts what it runs into fast enough, without pushing it, whether or not it is switched on.</summary>
public class ShieldBehaviour : PartBehaviour, IContactListener
{
    [Authored] public float minVelocity;

    public void OnContactEnter(Contact contact)
    {
        if (contact.Collider.Entity.Get<IDamagable>() is not null && contact.RelativeVelocity.Length() >= minVelocity)
        {
            GameEventHandler.Invoke(CollisionEventCode.OnPartCollide, ktPart, contact, 0);
        }
    }
}
