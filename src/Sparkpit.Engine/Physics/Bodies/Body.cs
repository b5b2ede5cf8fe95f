using Jitter2.LinearMath;

namespace Sparkpit.Engine.Physics;

/// <summary>
/// Makes its entity a rigid body, shaped by the colliders on it and under it, down to the next body.
/// Angular values are in radians. Moving the entity or an ancestor by script moves the body along.
/// </summary>
public sealed class Body : Component
{
    /// <summary>Metres in a step, at an arm's length from the middle, that are too few to be worth a costly sweep.</summary>
    private const float SafeStride = 0.25f;

    private const float LeastMass = 1e-4f;

    [Authored] private float _mass = 1;
    [Authored] private bool _isKinematic;
    [Authored] private Vector3? _centerOfMass;
    private MassShape _shape = MassShape.Unit;
    private JSymmetricMatrix _inverseInertia = JSymmetricMatrix.Identity;
    private bool _shapeIsStale;
    private bool _solverMassIsStale;
    private Vector3 _acceleration;
    private Vector3 _angularAcceleration;
    private Body? _outer;

    /// <summary>Kilograms. Inertia scales with it.</summary>
    public float Mass
    {
        get => _mass;
        set => (_mass, _solverMassIsStale) = (Math.Max(value, LeastMass), true);
    }

    /// <summary>The share of its velocity that the body loses per second.</summary>
    [Authored] public float Drag { get; set; }

    [Authored] public float AngularDrag { get; set; } = 0.05f;

    [Authored] public float MaxAngularVelocity { get; set; } = 7;

    [Authored] public bool UseGravity { get; set; } = true;

    /// <summary>Looks ahead along the body's path, so that it cannot pass through thin things.</summary>
    [Authored] public bool ContinuousCollision { get; set; }

    [Authored] public float MaxVelocity { get; set; } = float.PositiveInfinity;

    /// <summary>Draws the body between physics steps. Bodies that are jointed together should agree on this.</summary>
    [Authored] public bool Interpolate { get; set; } = true;

    /// <summary>A contact takes the larger value of its dynamic bodies.</summary>
    [Authored] public float Friction { get; set; } = 0.5f;

    [Authored] public float Bounciness { get; set; }

    /// <summary>A kinematic body goes only where it is put, and pushes others aside. Changing this stops the body.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic != value && Entity is not null)
            {
                Actor.Place(Actor.Pose);
                Actor.Velocity = Actor.AngularVelocity = Vector3.Zero;
                ClearForces();
                ShowSimulatedPose();
            }

            _isKinematic = value;
        }
    }

    /// <summary>In the entity's axes, without its scale. Until it is set, it follows the colliders.</summary>
    public Vector3 CenterOfMass
    {
        get
        {
            RefreshShape();
            return _centerOfMass ?? _shape.Center;
        }
        set => _centerOfMass = value;
    }

    public Vector3 WorldCenterOfMass => Actor.Pose * CenterOfMass;

    public Vector3 Velocity
    {
        get => Actor.Velocity;
        set => Actor.Velocity = Accepts(value) ? value : Actor.Velocity;
    }

    public Vector3 AngularVelocity
    {
        get => Actor.AngularVelocity;
        set => Actor.AngularVelocity = Accepts(value) ? value : Actor.AngularVelocity;
    }

    /// <summary>The simulated position; between steps the entity lags a little behind it. Setting it is a move.</summary>
    public Vector3 Position
    {
        get => Actor.Pose.Position;
        set => MovePosition(value);
    }

    public Quaternion Rotation
    {
        get => Actor.Pose.Rotation;
        set => MoveRotation(value);
    }

    internal Actor Actor => field ??= new Actor(Entity, this);

    /// <summary>The joints in force that end on this body, on either side.</summary>
    internal List<Joint> Joints { get; } = [];

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    /// <summary>
    /// Takes effect at once. A kinematic body pushes aside what lies on the way; a dynamic one keeps its velocity, and takes
    /// along the bodies that are jointed on under it.
    /// </summary>
    public void MovePosition(Vector3 position) => Move(Actor.Pose with { Position = position });

    /// <inheritdoc cref="MovePosition"/>
    public void MoveRotation(Quaternion rotation) => Move(Actor.Pose with { Rotation = Quaternion.Normalize(rotation) });

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Push(force * PerMass(mode), Vector3.Zero, mode);

    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        var change = force * PerMass(mode);
        Push(change, SpinFrom(Vector3.Cross(point - WorldCenterOfMass, change)), mode);
    }

    /// <summary>As an acceleration or a velocity change, the torque is in radians and ignores inertia.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        Push(Vector3.Zero, mode is ForceMode.Force or ForceMode.Impulse ? SpinFrom(torque / _mass) : torque, mode);

    protected override void OnEnable()
    {
        _solverMassIsStale = true;
        Actor.Join(PhysicsWorld.Current);
        PhysicsWorld.Current.Add(this);
        Entity.GetAllInChildren<Collider>().ForEach(collider => collider.Rehome());
    }

    protected override void OnDisable()
    {
        while (Joints.Count > 0)
        {
            Joints[^1].Release();
        }

        Actor.Leave();
        PhysicsWorld.Current.Remove(this);
    }

    protected override void OnHierarchyChanged() => PhysicsWorld.Existing?.NoteNesting();

    /// <summary>The nearest running body on or above an entity.</summary>
    internal static Body? Holding(Entity? entity) =>
        entity is null ? null : entity.Get<Body>() is { IsRunning: true } body ? body : Holding(entity.Parent);

    /// <summary>Finds the body that this one is nested under, and returns how many there are above it.</summary>
    internal int RefreshNesting() => (_outer = Holding(Entity.Parent)) is null ? 0 : _outer.RefreshNesting() + 1;

    internal void NoteShapeChanged() => _shapeIsStale = true;

    internal void ClearForces() => _acceleration = _angularAcceleration = Vector3.Zero;

    internal void BeforeSolve()
    {
        var native = Actor.Native!;
        Actor.Center = CenterOfMass;
        if (_solverMassIsStale)
        {
            _solverMassIsStale = false;
            native.SetMassInertia(_inverseInertia * (1 / _mass), 1 / _mass, setAsInverse: true);
        }

        native.Friction = _isKinematic ? 0 : Friction;
        native.Restitution = Bounciness;
        Actor.Velocity = Actor.Velocity.ClampLength(MaxVelocity);
        Actor.AngularVelocity = Actor.AngularVelocity.ClampLength(MaxAngularVelocity);
        native.EnableCcd = ContinuousCollision && !_isKinematic
            && (Velocity.Length() + AngularVelocity.Length()) * Time.PhysicsDelta > SafeStride;
    }

    internal void Accelerate(float seconds)
    {
        if (_isKinematic)
        {
            return;
        }

        ref var data = ref Actor.Native!.Data;
        var acceleration = UseGravity ? _acceleration + Simulation.Gravity : _acceleration;
        var spin = ((Vector3)data.AngularVelocity + (_angularAcceleration * seconds)) / (1 + (AngularDrag * seconds));
        data.Velocity = ((Vector3)data.Velocity + (acceleration * seconds)) / (1 + (Drag * seconds));
        data.AngularVelocity = spin.ClampLength(MaxAngularVelocity);
    }

    private void Move(Pose pose)
    {
        if (_isKinematic || !IsRunning)
        {
            Entity.SetPose(pose.Position, pose.Rotation);
            Actor.Glides = Time.InPhysicsStep;
            return;
        }

        var world = PhysicsWorld.Current;
        world.Sync();
        Actor.Place(pose);
        Actor.Show(blend: 1);
        foreach (var body in world.Bodies)
        {
            if (body._outer == this && !body.IsJointedOn())
            {
                body.Actor.Show(blend: 1);
            }
        }
    }

    private bool IsJointedOn()
    {
        foreach (var joint in Entity.Components)
        {
            if (joint is Joint { IsRunning: true, IsRigid: true, ConnectedBody: not null })
            {
                return true;
            }
        }

        return false;
    }

    private void ShowSimulatedPose()
    {
        if (IsRunning && !_isKinematic)
        {
            Move(Actor.Pose);
        }
    }

    private void RefreshShape()
    {
        PhysicsWorld.Existing?.Sync();
        if (_shapeIsStale)
        {
            // With every collider switched off, the body keeps the shape that it had.
            (_shape, _shapeIsStale, _solverMassIsStale) = (MassShape.Of(Actor.Colliders) ?? _shape, false, true);
            JSymmetricMatrix.Inverse(_shape.Inertia, out _inverseInertia);
        }
    }

    private float PerMass(ForceMode mode) => mode is ForceMode.Force or ForceMode.Impulse ? 1 / _mass : 1;

    private Vector3 SpinFrom(Vector3 torquePerMass)
    {
        RefreshShape();
        var rotation = Rotation;
        return rotation * MassShape.Apply(_inverseInertia, rotation.Inverted * torquePerMass);
    }

    private void Push(Vector3 linear, Vector3 angular, ForceMode mode)
    {
        if (!Accepts(linear + angular) || !IsRunning)
        {
            return;
        }

        if (mode is ForceMode.Force or ForceMode.Acceleration)
        {
            _acceleration += linear;
            _angularAcceleration += angular;
        }
        else
        {
            Actor.Velocity += linear;
            Actor.AngularVelocity += angular;
        }
    }

    /// <summary>One NaN would spread to everything that the body touches, so it is stopped at the door.</summary>
    private bool Accepts(Vector3 motion)
    {
        var isFinite = float.IsFinite(Vector3.Sum(motion));
        if (!isFinite)
        {
            Log.Error($"{this} was given the motion {motion}.");
        }

        return isFinite && !_isKinematic;
    }
}
