namespace Sparkpit.Engine.Navigation;

/// <summary>
/// Questions about where agents can drive. A point up to a few metres above a surface counts as on it. None allocates.
/// </summary>
public static class NavQuery
{
    /// <summary>False when either end is off the surfaces. An end that is merely cut off gives a partial path.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        var world = NavWorld.UpToDate();
        path.Points.Clear();
        path.Status = world.Locate(from) is { } start && world.Locate(to) is { } goal
            ? world.Search.Run(start, goal, world.AttachLinks(), path.Points)
            : PathStatus.Invalid;
        return path.Status != PathStatus.Invalid;
    }

    /// <summary>The nearest point of a surface within the radius. Over one, it has exactly the position's x and z.</summary>
    public static bool Sample(Vector3 position, out NavHit hit, float radius, NavAreas areas = NavAreas.All) =>
        Report(NavWorld.UpToDate().Nearest(position, radius, areas), position, out hit);

    /// <summary>
    /// Drives straight along the surface, whatever the height of <paramref name="to"/>. True when an edge or a hole stops it,
    /// or when it starts off the surfaces. The hit is where it ends. It crosses no link.
    /// </summary>
    public static bool Raycast(Vector3 from, Vector3 to, out NavHit hit)
    {
        if (NavWorld.UpToDate().Locate(from) is not { } start)
        {
            hit = new NavHit(from, 0);
            return true;
        }

        var arrived = start.Surface.Grid.Regions.Walk(start.Spot, start.Surface.ToLocal(to).Plan, out var end);
        var position = new Place(start.Surface, end).World;
        hit = new NavHit(position, Vector2.Distance(from.Plan, position.Plan));
        return !arrived;
    }

    /// <summary>The nearest point at which a surface ends, from on it or off it. False when there is no surface.</summary>
    public static bool ClosestEdge(Vector3 position, out NavHit hit)
    {
        var closest = new ClosestPlace(position, float.PositiveInfinity);
        foreach (var surface in NavWorld.UpToDate().Surfaces)
        {
            closest.Offer(surface, surface.Grid.NearestEdge(surface.ToLocal(position)));
        }

        return Report(closest.Place, position, out hit);
    }

    private static bool Report(Place? place, Vector3 position, out NavHit hit)
    {
        if (place?.World is not { } found)
        {
            hit = new NavHit(position, float.PositiveInfinity);
            return false;
        }

        // The trip through a surface's own space must not leave its rounding on a point that has only moved vertically.
        const float Rounding = 1e-4f;
        found = Vector2.Distance(found.Plan, position.Plan) < Rounding ? position with { Y = found.Y } : found;
        hit = new NavHit(found, Vector3.Distance(found, position));
        return true;
    }
}
