/*
 * Moves the head through OnHome, Launching, Pulling and Revoking, and back to OnHome, which is
 * what the gun waits for before it fires again. Enter makes the changes on the way out and back,
 * and stops the running routine, so PullBack and FlyHome do not overlap. A strike on a living
 * robot leads to PullBack, and any other contact straight to Revoke. FollowWithRope runs beside
 * them, draws the rope, and calls the head home when MustComeHome says so.
 */
namespace Sparkpit.Robots;

/// <summary>
/// A barbed head on a rope. It leaves along its muzzle's up axis, drags the robot that it strikes, and flies home.
/// </summary>
public class HarpoonBulletCollider : ImpactCollider
{
    /// <summary>The share of the flight home after which the head lines up with the muzzle.</summary>
    private const float Docking = 0.9f;
    /// <summary>
    /// Counted from the launch: by default the head is called back after 5 + 2 = 7 seconds, which
    /// leaves room for a full pull if it strikes within the first two.
    /// </summary>
    private const float SpareSeconds = 2;

    [Authored] public float revokeDuration = 0.5f;
    [Authored] public float launchForce = 20;
    [Authored] public float pullStrength = 20;
    [Authored] public float pullDuration = 5;
    [Authored] public float maxDistance = 10;
    [Authored] public Curve revokeCurve = null!;

    /// <summary>Over the distance from the muzzle.</summary>
    [Authored] public Curve pullStrengthCurve = null!;
    [Authored] public Entity bezierMiddlePoint = null!;
    [Authored] public LineRenderer ropeLineRenderer = null!;

    private Body rb = null!;
    private Entity parent = null!;
    private KTChassis chassis = null!;
    private KTChassis? _target;
    private float launchTimeStamp;

    public HarpoonBulletState State { get; private set; }

    private bool MustComeHome => Vector3.Distance(Entity.Position, parent.Position) > maxDistance
        || Time.Now - launchTimeStamp >= pullDuration + SpareSeconds
        || _target is { IsDestroyed: true } or { Robot.IsDead: true }
        || chassis.Robot is { IsPreview: false, IsDead: true };

    public void Launch(float bodySpeed)
    {
        launchTimeStamp = Time.Now;
        Enter(HarpoonBulletState.Launching, chassis.Entity);
        // Enter has to come first, since a kinematic body takes no impulse. At a speed of 3 the
        // default impulse is 60.
        rb.AddForce(parent.Up * (launchForce * bodySpeed), ForceMode.Impulse);
    }

    public void Revoke()
    {
        // A dead target kept here would make MustComeHome call back the next launch at once.
        _target = null;
        Enter(HarpoonBulletState.Revoking, parent);
        StartRoutine(FlyHome());
    }

    /// <summary>
    /// The muzzle must be remembered now, because Enter moves the head under the chassis when it is
    /// launched.
    /// </summary>
    protected override void OnWake() =>
        (rb, parent, chassis) = (Entity.Require<Body>(), Entity.Parent!, Entity.GetInParent<KTChassis>()!);

    // The rope has to follow even while a stun has this component switched off, so the muzzle's line runs the routine.
    protected override void OnStart() => ropeLineRenderer.StartRoutine(FollowWithRope());

    protected override void CollisionEnterBehaviour(Contact contact)
    {
        if (State != HarpoonBulletState.Launching)
        {
            return;
        }

        ShowImpact(contact);
        SoundManager.Instance.PlaySFX(SFX.BladeHit);
        var hurts = !IsGround(contact.Collider) && Accepts(contact);
        if (hurts && contact.Body!.Entity.Get<KTPart>()?.RobotChassis is { Robot.IsDead: false } struck)
        {
            _target = struck;
            Enter(HarpoonBulletState.Pulling, chassis.Entity);
            // The barb is kept in the struck body's own space, so the head stays on the same spot
            // as that body moves and turns.
            StartRoutine(PullBack(struck.rb, struck.rb.Entity.InverseTransformPoint(contact.Point)));
        }
        else
        {
            Revoke();
        }

        // An accepted hit is reported even when there is no living robot to drag.
        if (hurts)
        {
            GameEventHandler.Invoke(
                CollisionEventCode.OnPartCollide, Weapon!.ktPart, contact, collisionForce, ApplyCollisionForceCallback);
        }
    }

    private void Enter(HarpoonBulletState state, Entity under)
    {
        StopAllRoutines();
        State = state;
        Entity.SetParent(under);
        rb.IsKinematic = state != HarpoonBulletState.Launching;
        // The head can touch things only in free flight; in the other states it is placed by hand.
        Entity.Get<Collider>()?.Enabled = !rb.IsKinematic;
    }

    private IEnumerator<Wait> PullBack(Body target, Vector3 barb)
    {
        for (var t = 0f; t < 1 && target.Exists(); t += Time.PhysicsDelta / pullDuration)
        {
            Entity.Position = target.Entity.TransformPoint(barb);
            var rope = parent.Position - Entity.Position;
            var pull = pullStrength * pullStrengthCurve.Evaluate(rope.Length());
            // Pulling at the barb can turn the target as well as drag it, and Acceleration leaves
            // its mass out.
            target.AddForceAt(rope.Normalized * pull, Entity.Position, ForceMode.Acceleration);
            yield return Wait.PhysicsStep;
        }

        Revoke();
    }

    private IEnumerator<Wait> FlyHome()
    {
        var start = Entity.Position;
        for (var t = Time.PhysicsDelta / revokeDuration; t < 1; t += Time.PhysicsDelta / revokeDuration)
        {
            var (along, middle, previous) = (Maths.Clamp01(revokeCurve.Evaluate(t)), bezierMiddlePoint.Position, Entity.Position);
            // A quadratic curve whose middle and end are read afresh, so it bends with the moving
            // robot. At along 0.5 it weighs start, middle and muzzle as 1:2:1.
            Entity.Position =
                Vector3.Lerp(Vector3.Lerp(start, middle, along), Vector3.Lerp(middle, parent.Position, along), along);
            // Until docking, the up axis points back along the path, so the head returns tail
            // first.
            Entity.Rotation = t < Docking
                ? Quaternion.LookRotation(previous - Entity.Position) * Quaternion.Euler(90, 0, 0)
                : Quaternion.SlerpClamped(Entity.Rotation, parent.Rotation, Maths.InverseLerp(Docking, 1, along));
            yield return Wait.PhysicsStep;
        }

        // The loop stops short of 1, so the exact pose is set here.
        Entity.SetPose(parent.Position, parent.Rotation);
        State = HarpoonBulletState.OnHome;
    }

    private IEnumerator<Wait> FollowWithRope()
    {
        while (!IsDestroyed)
        {
            ropeLineRenderer.Points[1] = ropeLineRenderer.Entity.InverseTransformPoint(Entity.Position);
            // The pattern's "or" binds before &&, so MustComeHome is asked in both states.
            if (State is HarpoonBulletState.Launching or HarpoonBulletState.Pulling && MustComeHome)
            {
                Revoke();
            }

            yield return Wait.NextFrame;
        }

        // The line can outlive the head, and its rope is then folded back to the muzzle.
        ropeLineRenderer.Points[1] = Vector3.Zero;
    }
}
