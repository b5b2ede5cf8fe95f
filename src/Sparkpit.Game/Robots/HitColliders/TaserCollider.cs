namespace Sparkpit.Robots;

/// <summary>A live zone that shocks what stays inside it.</summary>
public class TaserCollider : KTCollider
{
    private float lastInflictedDamageTime;

    protected override void TriggerStayBehaviour(Collider other)
    {
        if (TryInflict(other.Body, ref lastInflictedDamageTime, Const.CollideValue.ContinuousDamageCooldown))
        {
            AnnounceOverlap(other, other.Body);
        }
    }
}
