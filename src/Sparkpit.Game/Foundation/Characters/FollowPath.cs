/*
 * Moves an actor along a path by holding one path point as the target and steering towards the
 * next corner of a navigation route to it, or straight at it when there is no route. Init must
 * come before Enable, since Enable, Update and Disable all use the actor. Enable picks the first
 * target, each Update replaces it once reached and sends a fresh direction, and Disable sends zero
 * so the actor does not keep its last one.
 */
namespace Nimbrel.StateMachine;

/// <summary>Steers an actor from point to point of a path, each dropped to the ground. Call <see cref="Init"/> first.</summary>
public class FollowPath : StateMachine.Behaviour
{
    private const float PathEndTolerance = 0.01f;
    private const float LeastRunningSpeed = 0.1f;

    [Authored] public PolyPath movingPath = null!;
    [Authored] public float targetReachThreshold = 0.4f;
    [Authored] public NavAgent navMeshAgent = null!;
    [Authored] public bool loop;

    private readonly NavPath navMeshPath = new();
    private IMovingActor movingActor = null!;

    public interface IMovingActor
    {
        void SetMoveDirection(Vector3 velocity);

        Vector3 GetPosition();
    }

    public Vector3 TargetPosition { get; private set; }

    public PolyPath MovingPath => movingPath;

    public bool FoundPath { get; private set; } = true;

    public bool CanRun { get; private set; } = true;

    public void Init(IMovingActor actor) => movingActor = actor;

    public override void Enable()
    {
        base.Enable();
        UpdateTargetPosition();
    }

    public override void Disable()
    {
        base.Disable();
        movingActor.SetMoveDirection(Vector3.Zero);
    }

    public override void Update()
    {
        if (ReachCurrentTarget())
        {
            UpdateTargetPosition();
        }

        var move = (NextCorner() - movingActor.GetPosition()).ClampLength(1);
        // The clamp leaves the distance itself when it is under 1, so the actor slows near a
        // corner; at 0.05 from it, CanRun is false.
        CanRun = move.Length() > LeastRunningSpeed;
        movingActor.SetMoveDirection(move);
    }

    private static Vector3 ProjectPosition(Vector3 point) =>
        PhysicsQuery.Raycast(point, Vector3.Down, out var hit) ? hit.Point : point;

    /// <summary>
    /// Both ends are dropped to the ground first, so the actor's height above it does not count.
    /// </summary>
    private bool ReachCurrentTarget() =>
        Vector3.Distance(ProjectPosition(movingActor.GetPosition()), ProjectPosition(TargetPosition)) < targetReachThreshold;

    private void UpdateTargetPosition()
    {
        var position = ProjectPosition(movingActor.GetPosition());
        var points = movingPath.GetWorldPosition().ConvertAll(ProjectPosition);
        var index = PolyPath.ClosestPointIndex(points, position);
        // A point already within reach is passed over. From index 3 of 4 points, a loop goes on to
        // 0, while an open path stays at 3.
        if (Vector3.Distance(position, points[index]) < targetReachThreshold)
        {
            index = loop ? (index + 1) % points.Count : Math.Min(index + 1, points.Count - 1);
        }

        TargetPosition = points[index];
    }

    private Vector3 NextCorner()
    {
        // Off the surface the straight line counts as a found path; on it, the result stays false
        // until a route proves to end at the target.
        FoundPath = !navMeshAgent.IsOnSurface;
        if (FoundPath)
        {
            return TargetPosition;
        }

        // The actor is moved by other means than the agent, so the agent is brought to it before
        // each search, and may then be off the surface.
        navMeshAgent.Warp(movingActor.GetPosition());
        if (!navMeshAgent.IsOnSurface || !navMeshAgent.FindPath(TargetPosition, navMeshPath))
        {
            return TargetPosition;
        }

        // The surface floats a little above the ground that the target lies on.
        FoundPath = (TargetPosition - navMeshPath.Corners[^1]).Flat.Length() < PathEndTolerance;
        // Corner 0 is where the route starts, so corner 1 is the first to walk to.
        return navMeshPath.Corners.Count > 1 ? navMeshPath.Corners[1] : TargetPosition;
    }
}
