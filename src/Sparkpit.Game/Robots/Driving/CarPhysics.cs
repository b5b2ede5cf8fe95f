/*
 * Turns three stored inputs into tyre forces on one body, in two loops. OnUpdate records speed and
 * position, eases the drive and the tyre yaw towards the inputs, and counts how long the robot has
 * been off the ground. OnPhysicsStep finds the ground under each tyre, applies forces from those
 * eased values, and feeds the airborne samples that OnUpdate counts by. OnStart must come before
 * both, since it takes the centre of mass and the bounds they use. Until HandleLevelStart the
 * inputs read as zero, and a gentle preview drive holds the robot near its parent.
 */
using Sparkpit.PvP;

namespace Sparkpit.Robots;

/// <summary>
/// Drives a robot's body like a small car, on tyres that are rays with springs. The player's controls and the bots write
/// the same three inputs; nothing moves before the level starts. It also notices when the robot lies helpless.
/// </summary>
public class CarPhysics : BusListener, ITriggerListener
{
    private const float ANTI_SLIDING_FORCE_MULTIPLIER = 0.00001f;
    private const float IMMOBILIZEDTHRESHOLD = 3;
    /// <summary>
    /// Compared with the height of the robot's up axis, 0.2 is a tilt of about 78 degrees; from
    /// there on the tyres count as off the ground, whatever lies beneath them.
    /// </summary>
    private const float IMMOBILIZED_DOT_VALUE_THRESHOLD = 0.2f;
    private const float FLIP_FORCE = 15;
    private const float SPEED_STANDSTILL_THRESHOLD = 1;
    /// <summary>
    /// A cosine: the drive is cut only towards a box within about 53 degrees of the driving
    /// direction.
    /// </summary>
    private const float AntiSlidingDot = 0.6f;
    private const float DirectTurnFactor = 1.5f;
    /// <summary>
    /// Puts the end of the power curve at a speed of 2: a speed of 1 is read at 0.5, and everything
    /// from 2 up at 1.
    /// </summary>
    private const float PowerCurveSpeedScale = 0.5f;
    private const float PreviewThrottle = 0.1f;
    private const float TryingThrottle = 0.5f;
    private const float GroundRayLength = 3;
    private const float RisingSpeed = 1;

    [Authored] public float turning = 50;
    [Authored] public float frontTireGrip = 5;
    [Authored] public float backTireGrip = 2;

    /// <summary>How far the centre of mass drops while the robot is helpless, in heights of its body.</summary>
    [Authored] public float centerMassYMultiplier = 1;

    /// <summary>The layers that count as ground.</summary>
    [Authored] public int raycastMask;
    [Authored] public CarConfigSO carConfigSO = null!;
    [Authored] public List<Tire> steeringTires = [];
    [Authored] public List<Tire> accelTires = [];

    /// <summary>The wanted direction in world space, the throttle (negative reverses) and the steering (1 is right).</summary>
    public Vector3 inputDir;
    public float accelInput;
    public float rotationInput;

    private readonly List<Tire> tires = [];
    private readonly List<KTAntiSlidingBox> antiSlidingBoxes = [];

    /// <summary>Made once, so that meeting and leaving an anti-sliding box allocates nothing.</summary>
    private readonly Action<KTAntiSlidingBox> forgetAntiBox;
    private readonly SmoothingFloatBuffer speedBuffer = new(15, 10);
    private readonly PositionBuffer positionBuffer = new(60, Vector3.Zero);
    private readonly SmoothingBoolBuffer immobilizedSmoothBuffer = new(5, false, 0.8f);
    private Vector3 originCenterOfMass;
    private Bounds localBounds;
    private bool isImmobilizedState;
    private float immobilizedTime;
    private float currentTireRotation;
    private float currentAcceleration;
    private int movingDir = 1;
    private bool canMove;
    private bool isPreview = true;
    private bool isOnFlatSurface = true;
    private float lockBrakeTime;
    private float lastTimeCastRay;
    private Hit currentRaycastHitTarget;
    private KTLevelController? levelController;
    private KTRobot? robot;
    private Body? carRb;
    private Routine? _braking;

    public CarPhysics() => forgetAntiBox = OnAnAntiBoxIsDisabled;

    /// <summary>Raised once no tyre has touched the ground for three seconds.</summary>
    public event Action? OnCarImmobilized;

    public event Action? OnCarRecoveredFromImmobilized;

    public bool CanMove { get => canMove; set => canMove = value; }

    public Vector3 InputDir { get => canMove ? inputDir : Vector3.Zero; set => inputDir = value; }

    /// <summary>
    /// Writes are stored even while the robot may not move, and only reading is gated, so a
    /// throttle set early takes effect once canMove turns true. Reading the field accelInput skips
    /// that gate.
    /// </summary>
    public float AccelInput { get => canMove ? accelInput : 0; set => accelInput = value; }

    public float RotationInput { get => canMove ? rotationInput : 0; set => rotationInput = value; }

    public CarConfigSO CarConfigSO { get => carConfigSO; set => carConfigSO = value; }

    public float Turning { get => turning; set => turning = value; }

    public float Drag { get => CarRb.Drag; set => CarRb.Drag = value; }

    /// <summary>While set, the robot ignores its inputs and creeps back to where it was spawned.</summary>
    public bool IsPreview { get => isPreview; set => isPreview = value; }

    public float FrontTireGripMultiplier { get; set; } = 1;

    public float RearTireGripMultiplier { get; set; } = 1;

    public float TireGripFactor { get; set; } = 1;

    public float CarTopSpeedMultiplier { get; set; } = 1;

    /// <summary>Scales the force of each tyre; drag then sets the actual speed.</summary>
    public float TopSpeed => CarTopSpeedMultiplier * carConfigSO.BaseTopSpeed * (robot?.SpeedMultiplier ?? 1);

    /// <summary>Whether the tyres are off the ground just now.</summary>
    public bool IsImmobilized => immobilizedSmoothBuffer.Get();

    public bool IsAbleToBrake => Time.Now > lockBrakeTime;

    /// <summary>
    /// Reads the time until which braking is refused. Setting it adds so many seconds, and ends a running brake.
    /// </summary>
    public float LockBrakeTime
    {
        get => lockBrakeTime;
        set
        {
            // Locks add up: at time 10, with a lock until 12, assigning 3 moves the end to 15.
            // Assign plain seconds, since += would add the old end time too.
            lockBrakeTime = Math.Max(lockBrakeTime, Time.Now) + value;
            if (!IsAbleToBrake)
            {
                _braking?.Stop();
            }
        }
    }

    /// <summary>
    /// The oldest of 60 samples, one for each update in which the robot may move, so it is a second
    /// old only at 60 updates a second. Until 60 samples are in, it is the zero vector.
    /// </summary>
    public Vector3 PreviousOneSecPosition => positionBuffer.GetBuffer().First!.Value;

    public Bounds LocalBounds => localBounds;

    public Bounds WorldBounds =>
        new(Entity.TransformPoint(localBounds.Center), Vector3.TransformNormal(localBounds.Size, Entity.LocalToWorld));

    public int RaycastMask => raycastMask;

    /// <summary>The ground under the body, looked for at most once a step.</summary>
    public Hit CurrentRaycastHitTarget
    {
        get
        {
            // The hit is kept for the rest of the step, even if the body moves meanwhile. No ray
            // is cast until physics time passes 0; before that the hit is a default one.
            if (Time.PhysicsNow > lastTimeCastRay)
            {
                lastTimeCastRay = Time.PhysicsNow;
                PhysicsQuery.Raycast(CarRb.Position, -Entity.Up, out currentRaycastHitTarget, GroundRayLength, raycastMask);
            }

            return currentRaycastHitTarget;
        }
    }

    public SmoothingFloatBuffer SpeedBuffer => speedBuffer;

    public Body CarRb => carRb ??= Entity.Require<Body>();

    /// <summary>
    /// The joined list is built on first use and kept. Call GetAllTires after changing either
    /// source list, but not while looping over this one, which it clears and refills in place. A
    /// tyre in both lists would get its forces twice.
    /// </summary>
    public List<Tire> Tires => tires.Count > 0 ? tires : GetAllTires();

    public List<Tire> GetAllTires()
    {
        tires.Clear();
        tires.AddRange(steeringTires.Concat(accelTires));
        return tires;
    }

    public void SetTireConfig(KTPartSlot partSlot, TireConfigSO tireconfigSO) =>
        Tires.FindAll(tire => tire.SlotType == partSlot).ForEach(tire => tire.TireConfigSO = tireconfigSO);

    /// <summary>The robot tries to drive, and stands.</summary>
    public bool IsStandstill() => Math.Abs(AccelInput) >= TryingThrottle && IsStandstillWithoutAccelInput();

    /// <summary>
    /// Speeds are sampled only while canMove is set, so the average freezes when the robot may no
    /// longer move.
    /// </summary>
    public bool IsStandstillWithoutAccelInput() => speedBuffer.GetAvg() <= SPEED_STANDSTILL_THRESHOLD;

    /// <summary>
    /// Judged by time off the ground and by speed, not by the body's angle, so a robot propped up
    /// with its tyres hanging counts as well.
    /// </summary>
    public bool IsUpsideDown() => isImmobilizedState && IsStandstillWithoutAccelInput();

    public float CalcDiagonalOfBounds() => localBounds.Size.Flat.Length();

    public void Brake(float duration)
    {
        // A call during a running brake is dropped and does not extend it. The speed is taken
        // once, here, because SlowDown scales the starting speed and not the already reduced one.
        if (!IsImmobilized && IsAbleToBrake && _braking is not { IsRunning: true })
        {
            StartBraking(duration, CarRb.Velocity.Length());
        }
    }

    /// <summary>Throws the robot over by its nose, whatever it was doing.</summary>
    public void Flip()
    {
        var frontEdge = localBounds.Center + new Vector3(0, -localBounds.Extents.Y, localBounds.Extents.Z);
        var direction = (-Entity.Forward - Entity.Up).Normalized;
        // Clearing the velocity first makes the throw the same at any speed. The push lands one
        // unit ahead of the lower front edge, and that lever arm is what turns the robot.
        CarRb.Velocity = Vector3.Zero;
        CarRb.AddForceAt(direction * FLIP_FORCE, Entity.TransformPoint(frontEdge) + Entity.Forward, ForceMode.VelocityChange);
    }

    public void OnTriggerEnter(Collider other)
    {
        // Several overlapping colliders can report the same box; the Contains check keeps one
        // entry and one subscription, which a single removal undoes.
        if (other.Entity.Get<KTAntiSlidingBox>() is { IsRunning: true } box && !antiSlidingBoxes.Contains(box))
        {
            antiSlidingBoxes.Add(box);
            box.OnDisableBox += forgetAntiBox;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Get<KTAntiSlidingBox>() is { } box)
        {
            OnAnAntiBoxIsDisabled(box);
        }
    }

    protected override void OnStart()
    {
        (levelController, robot) = (Scenes.Find<KTLevelController>(), Entity.GetInParent<KTRobot>());
        robot?.OnHealthChanged += HandleHealthChanged;
        levelController?.OnRemoveAliveCompetitor += OnAnyPlayerDied;
        levelController?.OnTimeUp += OnAnyPlayerDied;
        Listen(KTLevelEventCode.OnLevelStart, HandleLevelStart);
        // Must be read before AdjustCenterOfMass first writes to the body, or the lowered centre
        // could be kept as the normal one.
        originCenterOfMass = CarRb.CenterOfMass;
        var model = Entity.GetInChildren<MeshRenderer>()!;
        localBounds =
            model.Mesh.Bounds.Transformed(Matrix4x4.Compose(model.Entity.LocalPosition, model.Entity.LocalRotation, Vector3.One));
    }

    protected override void OnDestroy()
    {
        robot?.OnHealthChanged -= HandleHealthChanged;
        levelController?.OnRemoveAliveCompetitor -= OnAnyPlayerDied;
        levelController?.OnTimeUp -= OnAnyPlayerDied;
        base.OnDestroy();
    }

    protected override void OnPhysicsStep()
    {
        // Reads isOnFlatSurface as the previous step left it; the loop below then works it out
        // anew.
        if (!IsImmobilized && !isOnFlatSurface)
        {
            SlopeAlignment.CalculateSlopeRotate(CarRb, localBounds, raycastMask);
        }

        isOnFlatSurface = true;
        var airborne = true;
        foreach (var tire in Tires)
        {
            if (Entity.Up.Y <= IMMOBILIZED_DOT_VALUE_THRESHOLD || !tire.FindGround(raycastMask, out var ground))
            {
                isOnFlatSurface = false;
                continue;
            }

            // "Flat" means an upright surface here, so the alignment runs on all ordinary ground and keeps the robot level.
            isOnFlatSurface &= Maths.Approximately(ground.Normal.Y, 0);
            airborne = false;
            tire.CalculateSuspensionForce(CarRb, carConfigSO, ground.Distance);
            tire.CalculateSteeringForce(CarRb, GripOf(tire));
            CalculateSteeringRotate();
            CalculateAccelerationForce(tire.TireTransform);
        }

        // One tyre on the ground makes the whole step grounded, and a robot without tyres counts
        // as airborne. The sample goes in before AdjustCenterOfMass, which reads the smoothed
        // result.
        immobilizedSmoothBuffer.Add(airborne);
        AdjustCenterOfMass();
    }

    protected override void OnUpdate()
    {
        if (canMove)
        {
            speedBuffer.Add(CarRb.Velocity.Length());
            positionBuffer.Add(CarRb.Position);
        }

        AcceleratingControl();
        SteeringControl();
        foreach (var tire in Tires)
        {
            tire.ShowWheel(Vector3.Dot(CarRb.Velocity, Entity.Forward) * Time.Delta, raycastMask);
        }

        CheckImmobilized();
    }

    private float GripOf(Tire tire) => tire.SlotType == KTPartSlot.Wheels_1
        ? frontTireGrip * FrontTireGripMultiplier * TireGripFactor
        : backTireGrip * RearTireGripMultiplier * TireGripFactor;

    /// <summary>Runs for each tyre on the ground, so a robot with more grip turns faster.</summary>
    private void CalculateSteeringRotate()
    {
        if (carConfigSO.accelerateSpeed != 0 && Vector3.Angle(Entity.Forward, InputDir) > carConfigSO.minAngleToRotateCar)
        {
            // With turning at 50, full steering and a step of 0.02 seconds, each call asks for 1.5
            // degrees.
            var degrees = RotationInput * Time.PhysicsDelta * turning * DirectTurnFactor;
            CarRb.MoveRotation(CarRb.Rotation * Quaternion.Euler(Entity.Up * degrees));
        }
    }

    private void CalculateAccelerationForce(Entity pivot)
    {
        // Holds only the size of the drive, while movingDir holds its sign, so 0 means no drive
        // and reversing still passes.
        if (currentAcceleration <= 0)
        {
            return;
        }

        var speed = Math.Abs(Vector3.Dot(Entity.Forward, CarRb.Velocity));
        var force = carConfigSO.powerCurve.Evaluate(Math.Min(speed * PowerCurveSpeedScale, 1)) * currentAcceleration;
        var direction = pivot.Forward * movingDir;
        CarRb.AddForceAt(direction * force * (IsPushingRobot(direction) ? ANTI_SLIDING_FORCE_MULTIPLIER : 1), pivot.Position);
    }

    private bool IsPushingRobot(Vector3 direction)
    {
        foreach (var box in antiSlidingBoxes)
        {
            if (Vector3.Dot(direction.Flat.Normalized, (box.Entity.Position - Entity.Position).Flat.Normalized) > AntiSlidingDot)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Written on every step, so a centre of mass set elsewhere lasts only until the next one. A
    /// helpless robot 2 wide with its right side straight up gets its centre moved 1 to the right.
    /// </summary>
    private void AdjustCenterOfMass() =>
        CarRb.CenterOfMass = IsImmobilized && CarRb.Velocity.Y < RisingSpeed ? CalcLowerCenterOfMass() : originCenterOfMass;

    /// <summary>Below the belly and towards whichever side points up, so that a toppled robot tips back by itself.</summary>
    private Vector3 CalcLowerCenterOfMass() =>
        originCenterOfMass + (localBounds.Size * new Vector3(Entity.Right.Y / 2, -centerMassYMultiplier, Entity.Forward.Y / 2));

    private void AcceleratingControl()
    {
        var step = carConfigSO.accelerateSpeed * TopSpeed;
        if (isPreview)
        {
            var home = (Entity.Parent ?? Entity).Position - Entity.Position;
            movingDir = Vector3.Dot(home, Entity.Forward) >= 0 ? 1 : -1;
            // At most a tenth of the top speed, fading over the last unit: at 0.5 from home it is
            // a twentieth. Without a parent, home is the robot's own position and the drive is 0.
            currentAcceleration =
                Maths.MoveTowards(currentAcceleration, TopSpeed * PreviewThrottle * Math.Min(home.Length(), 1), step);
            return;
        }

        var target = TopSpeed * Math.Min(Math.Abs(AccelInput), 1);
        movingDir = AccelInput < 0 ? -1 : 1;
        // Drive builds up gradually but drops at once: with a top speed of 24 and an
        // accelerateSpeed of 2, full drive takes half a second, whereas a target of 0 steps by the
        // whole top speed. Going straight from forward to reverse keeps the built-up drive and
        // only flips movingDir.
        currentAcceleration = Maths.MoveTowards(currentAcceleration, target, target == 0 ? TopSpeed : step * Time.Delta);
    }

    private void SteeringControl()
    {
        // Mirrored in reverse, because tyres rolling backwards swing the nose the other way;
        // positive steering thus still turns the nose right, as the direct turn does.
        var target = Maths.Clamp(accelInput < 0 ? -RotationInput : RotationInput, -1, 1) * carConfigSO.maxSteerRotation;
        // Covers a share of the remaining error: at a steeringSpeed of 50, half of it in 0.01
        // seconds and all from 0.02 on, where the clamp prevents overshoot. Tyres receive only
        // this change, so currentTireRotation must add up the same changes.
        var delta = (target - currentTireRotation) * Maths.Clamp01(carConfigSO.steeringSpeed * Time.Delta);
        currentTireRotation += delta;
        foreach (var tire in steeringTires)
        {
            tire.Steer(delta);
        }
    }

    private void CheckImmobilized()
    {
        // One grounded reading clears the count, so recovery is announced at once, while
        // helplessness needs three unbroken seconds.
        immobilizedTime = IsImmobilized ? immobilizedTime + Time.Delta : 0;
        var helpless = immobilizedTime >= IMMOBILIZEDTHRESHOLD;
        if (helpless != isImmobilizedState)
        {
            (helpless ? OnCarImmobilized : OnCarRecoveredFromImmobilized)?.Invoke();
            // Set after the event, so a handler that asks IsUpsideDown still sees the old state.
            isImmobilizedState = helpless;
        }
    }

    private void StartBraking(float duration, float speed) =>
        _braking = StartRoutine(CommonCoroutine.LerpFactor(duration, elapsed => SlowDown(speed, elapsed)));

    private void SlowDown(float fromSpeed, float elapsed)
    {
        if (!IsImmobilized)
        {
            // The curve is read from its far end: an elapsed value of 0.25 is looked up at 0.75,
            // and if that yields 0.6, a brake begun at 20 sets a speed of 12. The direction stays
            // the body's current one.
            CarRb.Velocity = CarRb.Velocity.Normalized * (carConfigSO.brakingCurve.Evaluate(1 - elapsed) * fromSpeed);
        }
    }

    private void HandleLevelStart() => (canMove, isPreview) = (true, false);

    /// <summary>
    /// Can only take control away, and a death that leaves the fight running changes nothing.
    /// </summary>
    private void OnAnyPlayerDied() => canMove &= !levelController!.IsFightOver;

    private void HandleHealthChanged(Competitor.HealthChangedEventData eventData)
    {
        if (eventData.IsFatal)
        {
            CarRb.CenterOfMass = originCenterOfMass;
        }
    }

    private void OnAnAntiBoxIsDisabled(KTAntiSlidingBox box)
    {
        // Reached from the trigger exit and from the box's own event; for a box that is not listed
        // it does nothing.
        antiSlidingBoxes.Remove(box);
        box.OnDisableBox -= forgetAntiBox;
    }
}
