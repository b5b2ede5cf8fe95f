/*
 * Follows the target in one of two ways, chosen by useNavMeshAgent: it hands the goal to the
 * agent, or finds a path itself and moves the entity along it at the agent's speed.
 */
namespace Sparkpit.DevTools;

/// <summary>Walks to a target, either by its agent or corner by corner along a path found afresh in every frame.</summary>
public sealed class TestNavMeshAgent : Component
{
    [Authored] public bool useNavMeshAgent;
    [Authored] public Entity? target;
    [Authored] public NavAgent navMeshAgent = null!;

    private readonly NavPath path = new();
    private PathStatus? _loggedStatus;

    /// <summary>
    /// When the entity is moved by hand in OnUpdate, the agent must not move it as well, or the two
    /// would compete for its position.
    /// </summary>
    protected override void OnStart() => navMeshAgent.MovesEntity = useNavMeshAgent;

    protected override void OnUpdate()
    {
        if (target.OrNull() is not { Position: var goal })
        {
            return;
        }

        if (useNavMeshAgent)
        {
            navMeshAgent.Destination = goal;
        }
        else if (NavQuery.FindPath(Entity.Position, goal, path) && path.Corners is [_, var next, ..] corners)
        {
            // The first corner is passed over as the starting point. If nothing blocks the line to
            // the third, the walker cuts straight to it instead of touching the second.
            var skipsACorner = corners.Count > 2 && !NavQuery.Raycast(Entity.Position, corners[2], out _);
            Entity.Position =
                Vector3.MoveTowards(Entity.Position, skipsACorner ? corners[2] : next, navMeshAgent.Speed * Time.Delta);
            LogStatus();
        }
    }

    private void LogStatus()
    {
        // The path is found anew in every frame, so only a change of status is logged; the initial
        // null makes the first one count as a change.
        if (_loggedStatus != path.Status)
        {
            _loggedStatus = path.Status;
            Log.Info($"Path status: {path.Status}");
        }
    }
}
