namespace Sparkpit.Engine.Navigation;

/// <summary>
/// The running surfaces, obstacles and links. The first query of a frame, or after one is switched, catches up.
/// </summary>
internal sealed class NavWorld
{
    private static readonly PerRun<NavWorld> s_current = new(() => new NavWorld());

    private readonly List<Waypoint> _linkEnds = [];
    private int? _refreshedFrame;
    private bool _linksAttached;

    public static NavWorld Current => s_current.Value;

    /// <summary>The world, for a caller that is about to add something to it or take something out.</summary>
    public static NavWorld Changing
    {
        get
        {
            Current._refreshedFrame = null;
            return Current;
        }
    }

    public List<NavSurface> Surfaces { get; } = [];

    public List<NavObstacle> Obstacles { get; } = [];

    public List<NavLink> Links { get; } = [];

    public PathSearch Search { get; } = new();

    public static NavWorld UpToDate()
    {
        var world = Current;
        if (world._refreshedFrame != Time.Frame)
        {
            (world._refreshedFrame, world._linksAttached) = (Time.Frame, false);
            foreach (var surface in world.Surfaces)
            {
                surface.Refresh(world.Obstacles);
            }
        }

        return world;
    }

    /// <summary>The place that something at the position is standing on.</summary>
    public Place? Locate(Vector3 position)
    {
        var closest = new ClosestPlace(position, float.PositiveInfinity);
        foreach (var surface in Surfaces)
        {
            closest.Offer(surface, surface.Grid.Locate(surface.ToLocal(position)));
        }

        return closest.Place;
    }

    public Place? Nearest(Vector3 position, float radius, NavAreas areas)
    {
        var closest = new ClosestPlace(position, radius);
        foreach (var surface in Surfaces)
        {
            if ((surface.Area & areas) != 0)
            {
                closest.Offer(surface, surface.Grid.Nearest(surface.ToLocal(position), closest.Distance));
            }
        }

        return closest.Place;
    }

    /// <summary>The ends of the links that are open.</summary>
    public List<Waypoint> AttachLinks()
    {
        if (!_linksAttached)
        {
            _linksAttached = true;
            _linkEnds.Clear();
            foreach (var link in Links)
            {
                if (link.Attach(this))
                {
                    _linkEnds.Add(link.StartNode);
                    _linkEnds.Add(link.EndNode);
                }
            }
        }

        return _linkEnds;
    }
}
