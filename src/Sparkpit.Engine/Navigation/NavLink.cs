namespace Sparkpit.Engine.Navigation;

/// <summary>Lets paths cross, either way, between two points. It is open only while both have a surface within reach.</summary>
public sealed class NavLink : Component
{
    /// <summary>In the entity's space. Like the other end, it may be moved every frame.</summary>
    [Authored] public Vector3 Start { get; set; }

    [Authored] public Vector3 End { get; set; }

    /// <summary>Surfaces stop short of the floor's edge by the agent's radius, so this has to be more than that.</summary>
    [Authored] public float Reach { get; set; } = 2;

    internal Waypoint StartNode { get; } = new();

    internal Waypoint EndNode { get; } = new();

    /// <summary>Finds both ends on the surfaces; false when the link is closed.</summary>
    internal bool Attach(NavWorld world)
    {
        if (world.Nearest(Entity.TransformPoint(Start), Reach, NavAreas.All) is not { } start
            || world.Nearest(Entity.TransformPoint(End), Reach, NavAreas.All) is not { } end)
        {
            return false;
        }

        StartNode.MoveTo(start);
        EndNode.MoveTo(end);
        (StartNode.Across, EndNode.Across) = (EndNode, StartNode);
        return true;
    }

    protected override void OnEnable() => NavWorld.Changing.Links.Add(this);

    protected override void OnDisable() => NavWorld.Changing.Links.Remove(this);
}
