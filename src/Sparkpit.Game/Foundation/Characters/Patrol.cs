/*
 * Keeps one route point as the target and walks to it at PatrolSpeed. Each update first replaces
 * the target if it has been reached, then moves. An empty route leaves the target as it is.
 */
namespace Nimbrel.StateMachineBehaviour;

/// <summary>Walks round the points of a route, starting at the nearest.</summary>
public sealed class Patrol : WalkingBehaviour
{
    [Authored] public PolyPath patrolRoute = null!;
    [Authored] public float reachCheckPointThreshold = 1;
    [Authored] public float PatrolSpeed = 0.2f;

    public Vector3 TargetPosition { get; private set; }

    public override void UpdateBehaviour()
    {
        UpdateTargetPoint();
        UpdateMoving(TargetPosition, PatrolSpeed);
    }

    /// <summary>
    /// Starting on its own position makes the first target count as reached, so the first update
    /// picks the nearest point.
    /// </summary>
    protected override void OnWake() => TargetPosition = Entity.Position;

    private void UpdateTargetPoint()
    {
        if (!HasReached(TargetPosition) || patrolRoute.GetWorldPosition() is not { Count: > 0 } points)
        {
            return;
        }

        var closest = PolyPath.ClosestPointIndex(points, Entity.Position);
        TargetPosition = points[closest];
        // Skips points already within reach. With 3 points and the closest at 2, it tries 0, 1,
        // then 2; the bound ends the search when the whole route is within reach.
        for (var ahead = 1; ahead <= points.Count && HasReached(TargetPosition); ahead++)
        {
            TargetPosition = points[(closest + ahead) % points.Count];
        }
    }

    private bool HasReached(Vector3 point) => Vector3.Distance(Entity.Position, point) <= reachCheckPointThreshold;
}
