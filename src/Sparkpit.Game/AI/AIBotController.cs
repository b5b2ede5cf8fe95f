using Nimbrel.StateMachine;
using Sparkpit.Arenas;
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.AI;

/// <summary>
/// Drives a robot through its states from the start of the level, and holds what they share: the target, the profile and
/// the probes. The player's robot carries one without states, by which the bots find it.
/// </summary>
public class AIBotController : BusListener
{
    /// <summary>Degrees off the heading beyond which a direction counts as behind.</summary>
    public const float VectorBehindAngles = 150;

    private const int MaxInterpolation = 10;
    private const float RaycastMaxDistance = 20;
    private const int RobotsPerTurn = 3;

    /// <summary>How far behind the floor is felt for, in lengths of the robot.</summary>
    [Authored] public float gapRaycastPointScale = 1;
    [Authored] public KTRobot ktRobot = null!;
    [Authored] public RadarDetector radarDetector = null!;

    /// <summary>The first is the entry state.</summary>
    [Authored] public List<AIBotState> states = [];

    private readonly StateMachine.Controller stateMachineController = new();
    private readonly NavPath navMeshPath = new();
    private bool isRunning;
    private ulong frameCount;
    private int allRobotLayers;
    private int allLayersIgnoreMyself;
    private int allRobotLayersIgnoreMyself;
    private INavigationPoint? target;
    private KT_AIProfile? aiProfile;

    public event Action<INavigationPoint>? onTargetReached;

    public event Action<INavigationPoint?>? onTargetChanged;

    public KTRobot Robot => ktRobot;

    public KTChassis Chassis => ktRobot.ChassisInstance!;

    public CarPhysics CarPhysics => Chassis.CarPhysics;

    /// <summary>The part of the robot that moves.</summary>
    public Entity Body => CarPhysics.Entity;

    public Vector3 Position => ktRobot.GetTargetPoint();

    public RadarDetector RadarDetector => radarDetector;

    public DangerSense Danger => field ??= new DangerSense(this);

    public KT_AIProfile? AIProfile => aiProfile;

    public ulong FrameCount => frameCount;

    /// <summary>Whether the state machine has been started.</summary>
    public bool IsDriving => isRunning;

    public int AllRobotLayers => allRobotLayers;

    public int AllLayersIgnoreMyself => allLayersIgnoreMyself;

    public int AllRobotLayersIgnoreMyself => allRobotLayersIgnoreMyself;

    public AIBotState? CurrentState => stateMachineController.CurrentState as AIBotState;

    public float TotalTimeNotFindPathToTarget { get; set; }

    public INavigationPoint? Target
    {
        get => target;
        set
        {
            if (target != value)
            {
                (target, TotalTimeNotFindPathToTarget) = (value, 0);
                onTargetChanged?.Invoke(value);
            }
        }
    }

    /// <summary>The target, when that is a robot.</summary>
    public KTRobot? Opponent => target as KTRobot;

    public bool IsTargetAvailable => target.Exists() && target.IsAvailable();

    /// <summary>The danger checks are costly, so the first three robots take even frames and the next three odd ones.</summary>
    public bool IsMyTurnToCheckDanger => (int)(frameCount % 2) == (Layers.Count - 1 - ktRobot.RobotLayer) / RobotsPerTurn;

    /// <summary>Every layer that can stand in the way; an opponent that is being chased does not.</summary>
    public int LayersInTheWay => allLayersIgnoreMyself & ~OpponentLayer;

    private int OpponentLayer => Opponent is { } opponent ? 1 << opponent.RobotLayer : 0;

    public void NotifyEventTargetReached(INavigationPoint point) => onTargetReached?.Invoke(point);

    public void StartStateMachine()
    {
        if (states.Count > 0)
        {
            isRunning = true;
            stateMachineController.Start(states[0]);
        }
    }

    public void StopStateMachine()
    {
        isRunning = false;
        stateMachineController.Stop();
    }

    public AIBotState? FindStateById(string stateId) => states.Find(state => state.StateId == stateId);

    public T? FindStateById<T>(string stateId)
        where T : AIBotState => FindStateById(stateId) as T;

    /// <summary>Whether the floor ends behind the robot.</summary>
    public bool IsAnyGapDetected()
    {
        var gapRaycastPoint = Body.TransformPoint(Vector3.Back * CarPhysics.LocalBounds.Size.Z * gapRaycastPointScale);
        var origin = gapRaycastPoint with { Y = Body.Position.Y };
        return !PhysicsQuery.Raycast(origin, Vector3.Down, RaycastMaxDistance, CarPhysics.RaycastMask);
    }

    /// <summary>Whether anything but a pick-up is right at the robot's tail.</summary>
    public bool IsAnyObstacleDetected()
    {
        var obstacleRaycastPoint = Body.TransformPoint(Vector3.Back * CarPhysics.LocalBounds.Extents.Z);
        var back = obstacleRaycastPoint - Body.Position;
        var mask = allLayersIgnoreMyself & ~CarPhysics.RaycastMask;
        return PhysicsQuery.Raycast(Body.Position, back, out var hit, back.Length(), mask, triggers: true)
            && hit.Collider.Entity.Get<CollectableItem>() is null;
    }

    public bool IsAbleToReach(INavigationPoint point) =>
        NavQuery.FindPath(Position, point.GetTargetPoint(), navMeshPath) && navMeshPath.Status == PathStatus.Complete;

    /// <summary>Whether a straight run meets nothing and has ground under it all the way.</summary>
    public bool IsReachablePhysics(Vector3 from, Vector3 to)
    {
        if (from == to)
        {
            return true;
        }

        var (mask, ground) = (LayersInTheWay, CarPhysics.RaycastMask);
        if (IsOverlapAnyThing(from, to, mask & ~ground))
        {
            return false;
        }

        for (var i = 1; i <= MaxInterpolation; i++)
        {
            var sample = Vector3.Lerp(from, to, (float)i / MaxInterpolation);
            if (!PhysicsQuery.Raycast(sample, Vector3.Down, out var hit, RaycastMaxDistance, mask)
                || 1 << hit.Collider.Entity.Layer != ground)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether a straight run stays on the navigation surface and meets no other robot.</summary>
    public bool IsReachableNavMesh(Vector3 from, Vector3 to, bool isIgnoreRobotTarget) =>
        from == to || (!NavQuery.Raycast(from, to, out _) && IsClearOfRobots(from, to, isIgnoreRobotTarget));

    /// <summary>
    /// The second half of <see cref="IsReachableNavMesh"/>, for a run that a ring sample has already kept on the surface.
    /// </summary>
    public bool IsClearOfRobots(Vector3 from, Vector3 to, bool isIgnoreRobotTarget)
    {
        var mask = allRobotLayersIgnoreMyself & ~(isIgnoreRobotTarget ? OpponentLayer : 0);
        return from == to || mask == 0 || !IsOverlapAnyThing(from, to, mask);
    }

    /// <summary>Tests a corridor as wide as the robot. One of no length counts as blocked.</summary>
    public bool IsOverlapAnyThing(Vector3 from, Vector3 to, int layersToCheckOverlap)
    {
        if (from == to)
        {
            return true;
        }

        var (run, extents) = (to - from, CarPhysics.LocalBounds.Extents);
        var halfSize = new Vector3(extents.X, Math.Max(2 * extents.Y, Math.Abs(run.Y) / 2), run.Length() / 2);
        var rotation = Quaternion.LookRotation(run.Normalized);
        return PhysicsQuery.CheckBox((from + to) / 2, halfSize, rotation, layersToCheckOverlap);
    }

    /// <summary>Whether the radar sees the opponent with nothing standing in between.</summary>
    public bool HasClearRunAt(KTRobot opponent)
    {
        var mask = allLayersIgnoreMyself & ~(1 << opponent.RobotLayer) & ~CarPhysics.RaycastMask;
        return opponent.IsRobotReached(ktRobot) && !IsOverlapAnyThing(Position, opponent.GetTargetPoint(), mask);
    }

    public bool IsWayBackClear() => !IsAnyGapDetected() && !IsAnyObstacleDetected();

    protected override void OnStart()
    {
        allRobotLayers = Scenes.FindAll<KTRobot>().Aggregate(0, (mask, robot) => mask | (1 << robot.RobotLayer));
        allLayersIgnoreMyself = Layers.DefaultQueryMask & ~(1 << ktRobot.RobotLayer);
        allRobotLayersIgnoreMyself = allRobotLayers & ~(1 << ktRobot.RobotLayer);
        aiProfile = (ktRobot.playerInfoVariable?.value as KTBotInfo)?.aiProfile;
        radarDetector.Initialize(this);
        ktRobot.OnHealthChanged += HandleHealthChanged;
        states.ForEach(state => state.InitializeState(this));
        Listen(KTLevelEventCode.OnLevelStart, StartStateMachine);
    }

    protected override void OnUpdate()
    {
        if (isRunning && !ktRobot.IsDead)
        {
            stateMachineController.Update();
        }
    }

    protected override void OnLateUpdate() => frameCount++;

    protected override void OnDestroy()
    {
        ktRobot.OnHealthChanged -= HandleHealthChanged;
        base.OnDestroy();
    }

    private void HandleHealthChanged(Competitor.HealthChangedEventData change)
    {
        if (ktRobot.IsDead)
        {
            StartRoutine(DropTarget());
        }
    }

    private IEnumerator<Wait> DropTarget()
    {
        yield return Wait.EndOfFrame;
        Target = null;
    }
}
