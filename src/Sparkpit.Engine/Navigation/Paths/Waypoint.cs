namespace Sparkpit.Engine.Navigation;

/// <summary>
/// Somewhere that a shortest path may begin, turn or end: a corner of the surface, a link's end, or a query's own.
/// </summary>
internal sealed class Waypoint
{
    /// <summary>How far along each axis a corner's waypoint stands off from it.</summary>
    public const float Clearance = 0.02f;

    public Spot Spot;

    /// <summary>A corner learns it from the search that comes to it.</summary>
    public NavSurface Surface = null!;

    /// <summary>On a corner, the diagonal that points into what it juts out from; otherwise zero.</summary>
    public Vector2 Blocked;

    /// <summary>On a link's end, the other one.</summary>
    public Waypoint? Across;

    /// <summary>The number of the last search that reached it, and how.</summary>
    public (int Search, Waypoint? From, float Cost) Reached;

    public bool KnowsVisible;

    /// <summary>On a corner, the others to which a taut string can run; worked out when first needed.</summary>
    public List<Waypoint> Visible => field ??= [];

    public Place Place => new(Surface, Spot);

    public void MoveTo(Place place) => (Surface, Spot) = place;

    /// <summary>A taut string only touches a corner: it never points into it or straight away from it.</summary>
    public bool IsGrazedFrom(Vector2 point)
    {
        var way = (Spot.Point - point) * Blocked;
        return way.X * way.Y <= 0 || Math.Min(Math.Abs(way.X), Math.Abs(way.Y)) <= 2 * Clearance;
    }
}
