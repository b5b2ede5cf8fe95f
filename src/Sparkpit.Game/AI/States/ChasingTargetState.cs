using Sparkpit.Arenas;

namespace Sparkpit.AI;

/// <summary>Drives along the shortest way to the target, round other robots and on and off moving floors.</summary>
public class ChasingTargetState : AIBotState
{
    private const float MaxDistance = 50;

    /// <summary>The cosine of 150 degrees: a goal farther round than that is backed up to, unless it is a robot.</summary>
    private const float ThresholdToReverse = -0.8660253f;
    private const NavAreas StaticGroundLayer = NavAreas.Walkable;
    private const NavAreas DynamicGroundLayer = NavAreas.DynamicGround;
    private const float SearchRadius = 5;
    private const float BrakeSeconds = 0.125f;

    [Authored] public float stopDistance = 0.75f;

    /// <summary>The throttle by the distance to the next corner.</summary>
    [Authored] public Curve fallOffAccelCurve = null!;

    private readonly List<Vector3> _detours = [];
    private NavPath navMeshPath = new();
    private NavPath _sparePath = new();
    private Predicate<Vector3> _isDetour = null!;
    private bool hasAnyDynamicGround;
    private Vector3 targetPosition;
    private Vector3? lastTargetPosition;

    public override void InitializeState(AIBotController controller)
    {
        base.InitializeState(controller);
        hasAnyDynamicGround = HasAnyDynamicGround();

        _isDetour = point => IsClearFromBot(point) && IsClear(point, navMeshPath.Corners[1]);
    }

    public bool IsReachTarget() => BotController.Opponent is { } opponent
        ? BotController.HasClearRunAt(opponent)
        : BotController.Target?.IsRobotReached(Robot) ?? false;

    public float GetMovingSpeed() => BotController.AIProfile?.MovingSpeed ?? 1;

    public float GetSteeringSpeed() => BotController.AIProfile?.SteeringSpeed ?? 1;

    protected override void OnStateDisable() => BotController.TotalTimeNotFindPathToTarget = 0;

    protected override void OnStateUpdate()
    {
        if (BotController.Target is not { } target || target.IsRobotReached(Robot))
        {
            return;
        }

        var bot = BotController.Position;
        var hasPath = TryCalculatePath(bot, target.GetTargetPoint()) && navMeshPath.Corners.Count > 1;
        var (arrives, bias) = hasPath ? (FollowPath(bot), 0) : (true, FindWayBack(bot));
        BotController.TotalTimeNotFindPathToTarget = hasPath ? 0 : BotController.TotalTimeNotFindPathToTarget + Time.Delta;

        var way = targetPosition - bot;
        Drive(way, Maths.Clamp01(bias + fallOffAccelCurve.Evaluate(way.Length())));
        if (arrives && way.Flat.Length() <= stopDistance)
        {
            Car.Brake(BrakeSeconds);
            lastTargetPosition = lastTargetPosition == targetPosition ? null : lastTargetPosition;
        }
    }

    private static bool HasAnyDynamicGround() =>
        NavSurface.All.Any(surface => surface.Entity.GetInParent<IDynamicGround>() is not null);

    private bool TryCalculatePath(Vector3 from, Vector3 to) =>
        NavQuery.FindPath(from, to, navMeshPath)
        || (NavQuery.Sample(to, out var near, SearchRadius) && NavQuery.FindPath(from, near.Position, navMeshPath))
        || (NavQuery.ClosestEdge(to, out var edge) && NavQuery.FindPath(from, edge.Position, navMeshPath));

    /// <summary>Picks the corner to steer for. True when the bot is at the end of the path.</summary>
    private bool FollowPath(Vector3 bot)
    {
        var index = CalcCornerIndex(bot);
        if (index == 1)
        {
            AdjustPath(bot);
        }

        lastTargetPosition = targetPosition = navMeshPath.Corners[index];
        return targetPosition == navMeshPath.Corners[^1] && Vector3.Distance(bot, targetPosition) <= stopDistance;
    }

    /// <summary>Picks a goal without a path, and answers with the throttle to add: all of it to regain the surface.</summary>
    private float FindWayBack(Vector3 bot)
    {
        if (lastTargetPosition is { } corner && BotController.IsReachablePhysics(bot, corner))
        {
            targetPosition = corner;
            return 0;
        }

        var isNearSurface = NavQuery.Sample(bot, out var surface, SearchRadius);
        targetPosition = isNearSurface ? surface.Position : bot;
        return isNearSurface ? 1 : 0;
    }

    private void Drive(Vector3 way, float throttle)
    {
        var (car, direction) = (Car, way.Normalized);
        var backs = BotController.Opponent is null && Vector3.Dot(car.Entity.Forward, direction) < ThresholdToReverse;
        var sign = backs ? -1 : 1;
        car.accelInput = sign * GetMovingSpeed() * throttle;
        car.rotationInput = sign * GetSteeringSpeed() * Vector3.Dot(car.Entity.Right, direction);
        car.inputDir = way;
    }

    /// <summary>A link's near end is skipped when the bot can run straight onto a moving floor, or off one.</summary>
    private int CalcCornerIndex(Vector3 bot)
    {
        if (navMeshPath.Corners.Count <= 2)
        {
            return 1;
        }

        var next = navMeshPath.Corners[2];
        var changesFloor = IsOnDynamicGround(next) || (IsOnDynamicGround(bot) && IsHitStaticGround(next));
        return changesFloor && BotController.IsReachablePhysics(bot, next) ? 2 : 1;
    }

    private bool IsOnDynamicGround(Vector3 point) =>
        hasAnyDynamicGround
        && NavQuery.Sample(point, out var moving, SearchRadius, DynamicGroundLayer)
        && (!NavQuery.Sample(point, out var still, SearchRadius, StaticGroundLayer) || moving.Distance < still.Distance);

    private bool IsHitStaticGround(Vector3 point) =>
        PhysicsQuery.Raycast(point, Vector3.Down, out var hit, MaxDistance, BotController.LayersInTheWay)
        && 1 << hit.Collider.Entity.Layer == Car.RaycastMask
        && hit.Collider.Entity.GetInParent<IDynamicGround>() is null;

    /// <summary>Paths know nothing of robots, so a blocked first leg is swapped for one to a point beside it.</summary>
    private void AdjustPath(Vector3 bot)
    {
        if (!IsClear(bot, navMeshPath.Corners[1])
            && (TryFindDetours(reach: 1) || TryFindDetours(reach: 2))
            && NavQuery.FindPath(bot, _detours[0], _sparePath)
            && _sparePath.Corners.Count > 1)
        {
            (navMeshPath, _sparePath) = (_sparePath, navMeshPath);
        }
    }

    /// <summary>Only the first detour is taken, so the ring stops there.</summary>
    private bool TryFindDetours(float reach) => NavMeshHelper.TryGetReachablePointsFromSource(
        Car, _detours, NavMeshHelper.ReachablePointPartitionAngles, reach, _isDetour, limit: 1);

    private bool IsClear(Vector3 from, Vector3 to) => BotController.IsReachableNavMesh(from, to, isIgnoreRobotTarget: true);

    /// <summary>The ring of detours has already run the surface out from the car, which is where the bot stands.</summary>
    private bool IsClearFromBot(Vector3 point)
    {
        var bot = BotController.Position;
        return bot == Car.Entity.Position
            ? BotController.IsClearOfRobots(bot, point, isIgnoreRobotTarget: true)
            : IsClear(bot, point);
    }
}
