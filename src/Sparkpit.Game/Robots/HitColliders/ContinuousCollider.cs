namespace Sparkpit.Robots;

/// <summary>Grinds whatever it touches, one victim at a time, lifting it on alternate sides.</summary>
public class ContinuousCollider : KTCollider
{
    /// <summary>Enough to ask for a push, too little to count as an impact.</summary>
    private const float GrindForce = 0.1f;

    [Authored] public float collideForce = 2;

    protected float lastInflictedDamageTime;

    private bool isLeft;

    protected virtual float DamageCooldown => Const.CollideValue.ContinuousDamageCooldown;

    protected override void OnStart() => ApplyCollisionForceCallback = HandleApplyCollisionForce;

    protected override void CollisionStayBehaviour(Contact contact)
    {
        if (TryInflict(contact.Body, ref lastInflictedDamageTime, DamageCooldown))
        {
            GameEventHandler.Invoke(
                CollisionEventCode.OnPartCollide, Weapon!.ktPart, contact, GrindForce, ApplyCollisionForceCallback);
        }
    }

    protected virtual void HandleApplyCollisionForce(CollisionData hit)
    {
        var point = hit.chassisRb.Position + (isLeft ? -Entity.Right : Entity.Right);
        hit.chassisRb.AddForceAt(Vector3.Up * (collideForce * hit.forceMultiplier), point, ForceMode.VelocityChange);
        isLeft = !isLeft;
    }
}
