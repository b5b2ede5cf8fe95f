namespace Sparkpit.Arenas;

/// <summary>Keeps a navigation link stretched between two entities, so that paths lead on and off a moving floor.</summary>
public class LinkingNavMeshSurface : Component
{
    /// <summary>The link never grows longer than it was at the start.</summary>
    [Authored] public bool isDistanceLimit;
    [Authored] public bool isAutoUpdate = true;
    [Authored] public Entity? startPoint;
    [Authored] public Entity? endPoint;
    [Authored] public NavLink? navMeshLink;

    private float maxDistance;

    protected override void OnStart()
    {
        maxDistance = startPoint is null || endPoint is null ? 0 : Vector3.Distance(startPoint.Position, endPoint.Position);
        OnUpdate();
        Enabled = isAutoUpdate;
    }

    protected override void OnUpdate()
    {
        if (startPoint is null || endPoint is null || navMeshLink is null)
        {
            return;
        }

        var start = startPoint.Position;
        var end = isDistanceLimit ? Vector3.MoveTowards(start, endPoint.Position, maxDistance) : endPoint.Position;
        navMeshLink.Start = navMeshLink.Entity.InverseTransformPoint(start);
        navMeshLink.End = navMeshLink.Entity.InverseTransformPoint(end);
    }
}
