/*
 * Drives a physics body towards a wanted horizontal velocity and lets the character's entity
 * follow it through a constraint. OnWake moves the body out from under the character and ties the
 * two together; SetMoveDirection then only stores a direction, which OnPhysicsStep turns into
 * force and rotation on every step. Enabling and disabling switch the body and the constraint
 * together.
 */
namespace Nimbrel;

/// <summary>
/// Walks a character by pushing a separate body towards a horizontal velocity; the visible entity follows that body.
/// </summary>
public sealed class ForceBasedCharacterController : Component
{
    private const float ProbeHeight = 0.3f;
    private const float ProbeRadius = 0.2f;
    private const float ProbeReach = 0.2f;
    private const float LeastMoveToTurn = 0.01f;

    [Authored] public Body rb = null!;

    /// <summary>In metres a second, for a move of length 1.</summary>
    [Authored] public float speed = 10;
    [Authored] public float adaptiveForceMultiplierMax = 5;
    [Authored] public float adaptiveForceIncreaseSpeed = 2;

    /// <summary>In degrees a second.</summary>
    [Authored] public float rotationSpeed = 360;

    private float currentAdaptiveForceMultiplier = 1;
    private Vector3 targetXZVelocity;
    private ParentConstraint? constraint;

    /// <summary>
    /// The sphere's lowest point starts 0.3 - 0.2 = 0.1 above the entity's position and travels
    /// 0.2, so ground is found down to 0.1 below it.
    /// </summary>
    public bool OnGround =>
        PhysicsQuery.SphereCast(Entity.Position + (Entity.Up * ProbeHeight), ProbeRadius, -Entity.Up, out _, ProbeReach);

    /// <summary>
    /// The value holds until the next call, so a caller must send zero to stop. Its length scales
    /// the speed.
    /// </summary>
    public void SetMoveDirection(Vector3 moveVector) => targetXZVelocity = moveVector.Flat;

    public void SetRotation(Quaternion rotation) => rb.Rotation = Quaternion.LookRotation((rotation * Vector3.Forward).Flat);

    protected override void OnWake()
    {
        // As a sibling, the body is not carried along by the entity that follows it.
        rb.Entity.SetParent(Entity.Parent);
        rb.Entity.Add(new Link { Controller = this });
        rb.Entity.Name = $"{Entity.Name}_{rb.Entity.Name}";
        constraint = Entity.Add(new ParentConstraint { Source = rb.Entity });
    }

    protected override void OnEnable() => SetPhysical(true);

    protected override void OnDisable() => SetPhysical(false);

    /// <summary>
    /// The body is no longer a child, so it would outlive the character if not destroyed here.
    /// </summary>
    protected override void OnDestroy() => rb.OrNull()?.Entity.Destroy();

    protected override void OnPhysicsStep()
    {
        // Only the horizontal part is compared, which leaves falling to physics. A move of 1 at
        // speed 10 with the body at 4 along it leaves 6.
        var shortfall = (targetXZVelocity * speed) - rb.Velocity.Flat;
        if (OnGround)
        {
            rb.AddForce(shortfall * currentAdaptiveForceMultiplier / Time.PhysicsDelta);
        }

        currentAdaptiveForceMultiplier = shortfall.Approximately(Vector3.Zero)
            ? 1
            : Maths.Clamp(Time.PhysicsDelta * adaptiveForceIncreaseSpeed, 1, adaptiveForceMultiplierMax);
        // A move this short gives no usable heading, so the body keeps the way it faces.
        if (targetXZVelocity.Length() > LeastMoveToTurn)
        {
            var heading = Quaternion.LookRotation(targetXZVelocity);
            rb.MoveRotation(Quaternion.RotateTowards(rb.Rotation, heading, Time.PhysicsDelta * rotationSpeed));
        }

        // Clears spin picked up from collisions, which would otherwise turn the body away from its
        // heading.
        rb.AngularVelocity = Vector3.Zero;
    }

    private void SetPhysical(bool physical)
    {
        // The constraint is null until OnWake has run, and the body may already be gone during
        // teardown.
        constraint?.Enabled = physical;
        rb.OrNull()?.SetPhysical(physical);
    }

    /// <summary>Leads from the body's entity back to its character.</summary>
    public sealed class Link : Component
    {
        [Authored] public ForceBasedCharacterController Controller = null!;
    }
}
