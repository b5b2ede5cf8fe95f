namespace Sparkpit.Robots;

/// <summary>A smasher whose closing stroke can seize a robot, switch it off, and carry it for a while.</summary>
public class GripperBehaviour : SmasherBehaviour
{
    private const float MAX_VELOCITY = 30, MAX_ROTATION_DEGREE = 8, ROTATE_UP = 30;
    private const float DROP_TARGET_VELOCITY = 33, DROP_TARGET_DISTANCE_THRESHOLD = 1;
    private const float GRIPPED_DRAG = 5.69f, GRIPPED_ANGULAR_DRAG = 30.69f;
    private const float LeastCarryHeight = 0.6f, LeastWallGap = 0.8f;

    /// <summary>A closing stroke that seizes nothing lasts a second longer than this.</summary>
    [Authored] public float gripDuration;
    [Authored] public float holdDuration = 50;
    [Authored] public float liftY = 0.5f;
    [Authored] public float pushZ = 0.5f;

    /// <summary>A robot struck within this zone is seized.</summary>
    [Authored] public BoxCollider validBoxCollider = null!;

    /// <summary>One that reaches this far in is carried further out.</summary>
    [Authored] public BoxCollider? minimumBoxCollider;

    private readonly SmoothingBoolBuffer dropTargetSmoothBuffer = new(5, false, 0.8f);
    private readonly Collider[] _wall = new Collider[1];
    private List<Collider> colliders = [];
    private KTChassis? _seized;
    private (float AddedMass, float Drag, float AngularDrag, bool ContinuousCollision)? _beforeHold;
    private Entity grippedTargetTransform = null!;
    private float gripTimeStamp;

    public event Action<KTRobot, GripperBehaviour>? OnGripped;

    public event Action<GripperBehaviour>? OnReleased;

    public bool isGripAnyone => _seized is not null;

    /// <summary>The pose that the claw keeps while it holds.</summary>
    protected Entity liftTransform { get; private set; } = null!;

    private KTChassis OwnChassis => ktPart.RobotChassis!;

    private bool MustRelease => _beforeHold is null || !_seized.Exists() || Time.Now - gripTimeStamp >= holdDuration
        || OwnChassis.IsGripped || OwnChassis.Robot!.IsDead || _seized.Robot!.IsDead;

    public override bool IsAbleToDealDamage(Contact collision, out QueryResult result)
    {
        result = QueryResult.Default;
        if (isGripAnyone || !base.IsAbleToDealDamage(collision, out result)
            || collision.Body?.Entity.Get<KTPart>()?.RobotChassis is not { Robot: { } robot } struck)
        {
            return false;
        }

        var footprint = struck.AntiSlidingBox?.Entity.Get<Collider>()?.Bounds ?? collision.Collider.Bounds;
        var hull = footprint with { Size = footprint.Size with { Y = collision.Collider.Bounds.Size.Y } };
        if (!struck.IsGripped && validBoxCollider.Bounds.Intersects(hull))
        {
            _seized = struck;
            var outward = minimumBoxCollider?.Bounds.Intersects(hull) == true ? Entity.Parent!.Forward * pushZ : Vector3.Zero;
            grippedTargetTransform.SetPose(struck.rb.Position + (Vector3.Up * liftY) + outward, struck.rb.Rotation);
            OnGripped?.Invoke(robot, this);
        }

        return true;
    }

    /// <summary>A lengthened claw seizes as far out as it lands.</summary>
    protected override void OnReached(Vector3 outward)
    {
        validBoxCollider.Center += outward;
        minimumBoxCollider?.Center += outward;
    }

    protected override void OnWake()
    {
        base.OnWake();
        grippedTargetTransform = Entity.Parent!.AddChild("GrippedTargetTransform", Entity.LocalPosition);
        liftTransform = Entity.Parent.AddChild("LiftTransform", Entity.LocalPosition);

        // A robot on show has all its colliders switched off, and they must stay so.
        colliders = ktPart.RobotChassis?.Robot is { IsPreview: true } ? [] : Entity.GetAllInChildren<Collider>();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ReleaseTarget();
    }

    protected override void OnPhysicsStep()
    {
        if (_beforeHold is null || !_seized.Exists())
        {
            base.OnPhysicsStep();
            return;
        }

        // Turning the victim back to its pose undoes the wall's push each step, and would screw it into the wall.
        var target = _seized.rb;
        if (PhysicsQuery.OverlapSphere(target.Position, LeastWallGap, _wall, 1 << GameLayers.Wall) > 0)
        {
            ReleaseTarget();
            return;
        }

        var gap = AboveFloor(grippedTargetTransform.Position) - target.Position;
        HoldStill();
        target.MoveRotation(Quaternion.RotateTowards(target.Rotation, grippedTargetTransform.Rotation, MAX_ROTATION_DEGREE));
        target.Velocity = (gap / Time.PhysicsDelta).ClampLength(MAX_VELOCITY);
        (target.Drag, target.AngularDrag) = (GRIPPED_DRAG, GRIPPED_ANGULAR_DRAG);
        var isSlipping = gap.Length() > DROP_TARGET_DISTANCE_THRESHOLD || OwnChassis.rb.Velocity.Length() > DROP_TARGET_VELOCITY;
        dropTargetSmoothBuffer.Add(isSlipping);
        if (isSlipping && dropTargetSmoothBuffer.Get())
        {
            ReleaseTarget();
        }
    }

    protected override IEnumerator<Wait> StartBehaviour_CR()
    {
        while (true)
        {
            ChangeMomentumDirection();
            yield return Wait.For(Close());

            // Another claw may have got there first in the same step.
            if (_seized.Exists() && _seized is { IsGripped: false, Robot.IsDead: false })
            {
                GripTarget(_seized);
                yield return Wait.Until(() => MustRelease);
            }

            ReleaseTarget();
            yield return Wait.Until(MayOpen);
            ChangeMomentumDirection();
            yield return Wait.Seconds(attackCycleTime);
        }
    }

    /// <summary>Lasts as long as the closing stroke.</summary>
    protected virtual IEnumerator<Wait> Close()
    {
        var start = Time.Now;
        yield return Wait.Until(() => isGripAnyone || Time.Now - start >= gripDuration + 1);
    }

    protected virtual bool MayOpen() => true;

    protected virtual void GripTarget(KTChassis target)
    {
        _beforeHold = (target.rb.Mass, target.rb.Drag, target.rb.AngularDrag, target.rb.ContinuousCollision);
        target.AntiSlidingBox?.Entity.Active = false;
        (target.CarPhysics.Enabled, target.rb.ContinuousCollision, target.IsGripped) = (false, true, true);
        target.Robot!.EnabledAllParts(false);
        OwnChassis.rb.Mass += target.rb.Mass;
        gripTimeStamp = Time.Now;
        liftTransform.Rotation = Entity.Rotation * Quaternion.Euler(-ROTATE_UP, 0, 0);
        EnableColliders(false);
    }

    protected void HoldStill() => (rb!.Rotation, rb.AngularVelocity) = (liftTransform.Rotation, Vector3.Zero);

    protected void EnableColliders(bool enabled) => colliders.ForEach(collider => collider.Enabled = enabled);

    /// <summary>A holder that dips its nose would otherwise press its victim into the floor.</summary>
    private Vector3 AboveFloor(Vector3 carryPoint)
    {
        var above = carryPoint with { Y = Math.Max(carryPoint.Y, OwnChassis.rb.Position.Y) + liftY };
        return PhysicsQuery.Raycast(above, Vector3.Down, out var floor, mask: OwnChassis.CarPhysics.RaycastMask)
            ? carryPoint with { Y = Math.Max(carryPoint.Y, floor.Point.Y + LeastCarryHeight) }
            : carryPoint;
    }

    private void ReleaseTarget()
    {
        dropTargetSmoothBuffer.Reset();
        if (_seized is not { } target)
        {
            return;
        }

        if (_beforeHold is { } before)
        {
            EnableColliders(true);

            // A wreck has been given a mass of its own.
            OwnChassis.rb.Mass -= OwnChassis.Robot!.IsDead ? 0 : before.AddedMass;
            target.IsGripped = false;
            if (target.Exists() && target.Robot is { } robot)
            {
                // A wreck gets its weapons and collision mode back, but stays where the carrying left it.
                robot.EnabledAllParts(true);
                target.rb.ContinuousCollision = before.ContinuousCollision;
                if (!robot.IsDead)
                {
                    target.AntiSlidingBox?.Entity.Active = true;
                    (target.rb.Drag, target.rb.AngularDrag) = (before.Drag, before.AngularDrag);
                    (target.CarPhysics.Enabled, target.rb.Velocity) = (true, Vector3.Zero);
                }
            }
        }

        (_seized, _beforeHold) = (null, null);
        OnReleased?.Invoke(this);
    }
}
