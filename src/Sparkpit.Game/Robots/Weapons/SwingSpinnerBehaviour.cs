namespace Sparkpit.Robots;

/// <summary>A bar that swings round one way and then the other, and knocks what it meets onward.</summary>
public class SwingSpinnerBehaviour : PartBehaviour
{
    /// <summary>The least closing speed of a hit, along this entity's forward axis.</summary>
    [Authored] public float minForcePower = 40;
    [Authored] public float topSpinningSpeed = 100;

    /// <summary>Radians per second squared.</summary>
    [Authored] public float torqueAmount = 10;
    [Authored] public float pushForce = 10;
    [Authored] public float switchDirectionCooldown = 1;
    [Authored] public KTCollider ktCollider = null!;

    private float lastTimeDealDamage;
    private float switchDirectionCounter;
    private bool isClockWise = true;

    public override bool IsAbleToDealDamage(Contact collision, out QueryResult result) =>
        base.IsAbleToDealDamage(collision, out result) && IsHardBlow(collision, ref lastTimeDealDamage, minForcePower);

    protected override void OnWake()
    {
        rb!.MaxAngularVelocity = topSpinningSpeed;
        ktCollider.ApplyCollisionForceCallback = HandleApplyCollisionForce;
    }

    protected override void OnPhysicsStep()
    {
        switchDirectionCounter += Time.PhysicsDelta;
        if (switchDirectionCounter > switchDirectionCooldown)
        {
            (switchDirectionCounter, isClockWise) = (0, !isClockWise);
        }

        rb!.AddTorque(Vector3.Up * (isClockWise ? torqueAmount : -torqueAmount), ForceMode.Acceleration);
    }

    private void HandleApplyCollisionForce(CollisionData hit) => hit.chassisRb.AddForce(
        (Entity.Forward + hit.chassisRb.Velocity.Normalized) * (hit.forceMultiplier * pushForce), ForceMode.VelocityChange);
}
