/*
 * Steers an actor towards a target on the ground, one path corner at a time. Init must supply the
 * actor before the first Update, which finds a path, hands the actor a direction and refreshes
 * ReachTargetPosition, CanRun and PathFound for others to read. The path queries share navMeshPath
 * and the agent with Update, so each call warps the agent and searches anew.
 */
using Nimbrel.StateMachine;

namespace Sparkpit.AI;

/// <summary>A state's behaviour that walks any actor to a target. The agent only finds the way; the actor moves itself.</summary>
public class GoToTargetPosition : StateMachine.Behaviour
{
    private const float LeastRun = 0.1f;
    private const float EndLift = 0.1f;
    private const float EndTolerance = 0.01f;

    [Authored] public InternalLogger logger = new();
    [Authored] public Entity targetPosition = null!;
    [Authored] public NavAgent? navMeshAgent;
    [Authored] public float reachThreshold = 0.4f;

    private IMoveActor? actor;
    private NavPath navMeshPath = new();

    public interface IMoveActor
    {
        /// <summary>At most 1 long.</summary>
        void SetMoveDirection(Vector3 direction);

        Vector3 GetPosition();
    }

    public bool ReachTargetPosition { get; set; }

    public bool CanRun { get; set; }

    /// <summary>Also true off the navigation surface, where the actor heads straight for the target.</summary>
    public bool PathFound { get; set; }

    public Vector3 TargetPosition => GetTargetPosition();

    public NavAgent? NavMeshAgent => navMeshAgent;

    /// <summary>The ground under a position, or the position itself.</summary>
    public static Vector3 ProjectPosition(Vector3 position) =>
        PhysicsQuery.Raycast(position, Vector3.Down, out var hit) ? hit.Point : position;

    public void Init(IMoveActor moveActor) => (navMeshPath, actor) = (new NavPath(), moveActor);

    public Vector3 GetTargetPosition() => ProjectPosition(targetPosition.Position);

    /// <summary>
    /// No further Update will correct the last direction, so the actor is told to stop here. The
    /// actor may still be null if Init has not run.
    /// </summary>
    public override void Disable()
    {
        base.Disable();
        actor?.SetMoveDirection(Vector3.Zero);
    }

    public override void Update()
    {
        var goal = GetTargetPosition();
        PathFound = navMeshAgent is not { IsOnSurface: true };
        // Corner 0 is the start, so corner 1 is the next point to head for. Without a usable path
        // the goal stays the target itself, and on the surface PathFound stays false.
        if (TryFindPath() && navMeshPath.Corners.Count > 1)
        {
            (goal, PathFound) = (navMeshPath.Corners[1], EndsAtTarget());
        }

        var position = actor!.GetPosition();
        // Full speed from 1 unit away, slower below: 3 units give 1, 0.5 gives 0.5. At 0.1 or less
        // CanRun turns false.
        var run = Math.Min(Vector3.Distance(position, goal), 1);
        actor.SetMoveDirection((goal - position).Normalized * run);
        // Both points are dropped to the ground, so the actor's height above it does not count,
        // and the distance is to the final target, not to the next corner.
        ReachTargetPosition = Vector3.Distance(ProjectPosition(actor.GetPosition()), GetTargetPosition()) < reachThreshold;
        CanRun = run > LeastRun;
    }

    /// <summary>
    /// Unlike PathFound, this is false without an agent or with a disabled one.
    /// </summary>
    public bool IsClearPathFound() =>
        navMeshAgent is { Enabled: true } && (!navMeshAgent.IsOnSurface || (TryFindPath() && EndsAtTarget()));

    /// <summary>
    /// Falls back to the actor's own position when no path is found, and to zero without an agent
    /// or an actor.
    /// </summary>
    public Vector3 GetNavMeshEndPoint() => navMeshAgent is null ? Vector3.Zero
        : TryFindPath() ? navMeshPath.Corners[^1]
        : actor?.GetPosition() ?? Vector3.Zero;

    private bool TryFindPath()
    {
        if (navMeshAgent is not { IsOnSurface: true } || actor is null)
        {
            return false;
        }

        // The agent does not walk by itself, so it is brought to the actor before each search. The
        // warp can leave it off the surface, hence the second check.
        navMeshAgent.Warp(actor.GetPosition());
        return navMeshAgent.IsOnSurface && navMeshAgent.FindPath(GetTargetPosition(), navMeshPath);
    }

    /// <summary>
    /// Call only after TryFindPath has filled the corners. The ray starts 0.1 above the last corner
    /// so that it can meet the ground there; a path that stops short of the target lands elsewhere
    /// and fails.
    /// </summary>
    private bool EndsAtTarget() =>
        PhysicsQuery.Raycast(navMeshPath.Corners[^1] + (Vector3.Up * EndLift), Vector3.Down, out var hit)
        && Vector3.Distance(GetTargetPosition(), hit.Point) < EndTolerance;
}
