namespace Sparkpit.Robots;

/// <summary>A beam that burns what it crosses. Only a collider on its body's own entity is hurt.</summary>
public class LazerCollider : KTCollider
{
    private float lastInflictedDamageTime;

    protected virtual float DamageCooldown => Const.CollideValue.ContinuousDamageCooldown;

    protected override void TriggerStayBehaviour(Collider other)
    {
        if (TryInflict(other.Body, ref lastInflictedDamageTime, DamageCooldown))
        {
            AnnounceOverlap(other, other.Entity.Get<Body>());
        }
    }
}
