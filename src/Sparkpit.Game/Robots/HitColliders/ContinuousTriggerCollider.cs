namespace Sparkpit.Robots;

/// <summary>A zone that burns what is inside it, while its weapon lets it.</summary>
public class ContinuousTriggerCollider : ContinuousCollider
{
    [Authored] public bool CanInflictDamage { get; set; }

    protected override void CollisionStayBehaviour(Contact contact)
    {
    }

    protected override void TriggerStayBehaviour(Collider other)
    {
        if (CanInflictDamage && TryInflict(other.Body, ref lastInflictedDamageTime, DamageCooldown))
        {
            AnnounceOverlap(other, other.Body);
        }
    }
}
