namespace Sparkpit.Robots;

/// <summary>A rotor that spins up to its top speed, and stops dead when it is switched off.</summary>
public class SpinnerBehaviour : PartBehaviour
{
    /// <summary>Throws the victim the way the blade travels, in place of the usual push.</summary>
    [Authored] public bool isEnabledManualForceApply;

    /// <summary>The least spin about the world's up axis for a hit, in radians per second.</summary>
    [Authored] public float minForcePower = 40;
    [Authored] public float accelerateSpeed;

    /// <summary>Radians per second.</summary>
    [Authored] public float topSpinningSpeed = 100;

    /// <summary>From before the solve: a hit is judged by the spin that the rotor had, not by what the hit left of it.</summary>
    private RigidbodyState lastTickState;

    public bool IsEnabledManualForceApply => isEnabledManualForceApply;

    private float AcceleratePower => accelerateSpeed * rb!.Mass;

    private Vector3 RotateAxis => GetRigidbodyAxes();

    /// <summary>The spin as a share of the top speed.</summary>
    public float CalcForcePower() =>
        (isEnabledManualForceApply || rb is null ? lastTickState.angularVelocity : rb.AngularVelocity).Length()
        / topSpinningSpeed;

    public override bool IsAbleToDealDamage(Contact collision, out QueryResult result) =>
        base.IsAbleToDealDamage(collision, out result) && lastTickState.angularVelocity.Y >= minForcePower;

    protected override void OnWake()
    {
        rb?.MaxAngularVelocity = topSpinningSpeed;
        Entity.Get<SpinnerImpactCollider>()?.ApplyCollisionForceCallback = HandleApplyCollisionForce;
    }

    protected override void OnPhysicsStep()
    {
        if (rb is not null)
        {
            rb.AddTorque(RotateAxis * (AcceleratePower * Time.PhysicsDelta), ForceMode.Acceleration);
            lastTickState = RigidbodyState.Of(rb);
        }
    }

    protected override void OnDisable() => rb?.AngularVelocity = Vector3.Zero;

    private void HandleApplyCollisionForce(CollisionData hit)
    {
        var point = hit.collisionInfo.contactPoint;
        var travel = Vector3.Cross(lastTickState.angularVelocity, point - lastTickState.position).Normalized;
        hit.chassisRb.AddForceAt(travel * hit.manualForce, point, ForceMode.VelocityChange);
    }
}
