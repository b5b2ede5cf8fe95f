namespace Nimbrel.StateMachineBehaviour;

/// <summary>A behaviour that walks towards a point: along the navigation surface while on one, else in a straight line.</summary>
public abstract class WalkingBehaviour : CharacterBehaviour
{
    [Authored] public NavAgent navMeshAgent = null!;

    private readonly NavPath navMeshPath = new();

    protected void UpdateMoving(Vector3 target, float speed)
    {
        var position = Entity.Position;
        if (navMeshAgent.IsOnSurface)
        {
            navMeshAgent.Warp(position);
            target =
                navMeshAgent.FindPath(target, navMeshPath) && navMeshPath.Corners.Count > 1 ? navMeshPath.Corners[1] : position;
        }

        Move((target - position).Normalized * speed);
    }
}
