namespace Sparkpit.Engine.Navigation;

/// <summary>A surface in its own space: the baked cells less the holes carved in them, and the search for points on it.</summary>
internal sealed class NavGrid
{
    // What stands on a floor has its origin no further from it than this. In a jump, it may be as high as the second.
    private const float StandingHeight = 1;
    private const float JumpingHeight = 4;

    // Points that are moved on to the surface land this far inside it, clear of rounding.
    private static readonly Vector2 s_inset = new(0.01f);

    private readonly List<Footprint> _holes = [];
    private bool _built;

    public NavGrid(CellField field)
    {
        Field = field;
        Regions = new RegionMap(field);
        Corners = new CornerGraph(field, Regions);
    }

    public CellField Field { get; }

    public RegionMap Regions { get; }

    public CornerGraph Corners { get; }

    public void Carve(List<Footprint> holes)
    {
        var same = _built && holes.Count == _holes.Count;
        for (var i = 0; same && i < holes.Count; i++)
        {
            same = holes[i].Resembles(_holes[i]);
        }

        if (!same)
        {
            _built = true;
            _holes.Clear();
            _holes.AddRange(holes);
            Regions.Rebuild(holes);
            Corners.Rebuild();
        }
    }

    /// <summary>The spot with its height.</summary>
    public Vector3 Lift(Spot spot)
    {
        var columns = Regions[spot.Region].Columns;
        var (cell, _) = Field.Column(
            Math.Clamp(Lattice.ColumnAt(spot.Point.X), columns.MinX, columns.MaxX),
            Math.Clamp(Lattice.ColumnAt(spot.Point.Y), columns.MinZ, columns.MaxZ));
        while (Regions.RegionOf(cell) != spot.Region)
        {
            cell++;
        }

        return new Vector3(spot.Point.X, Field.HeightAt(cell, spot.Point), spot.Point.Y);
    }

    /// <summary>The spot under the point. Edges are only as exact as a cell, so it forgives being off by that much.</summary>
    public Spot? Locate(Vector3 point) =>
        !Field.Overlaps(point.Plan, CellField.CellSize) ? null : Underfoot(point) ?? Nearby(point);

    /// <summary>The nearest spot within the radius, on the island if one is given.</summary>
    public Spot? Nearest(Vector3 point, float radius, int? island = null)
    {
        if (!Field.Overlaps(point.Plan, radius))
        {
            return null;
        }

        if (island is null && Underfoot(point) is { } underfoot)
        {
            return underfoot;
        }

        var best = (Spot: (Spot?)null, Squared: radius * radius);
        for (var i = 0; i < Regions.Count; i++)
        {
            ref var region = ref Regions[i];
            if (island is null || region.Island == island)
            {
                Offer(ref best, point, new Spot(i, Into(region.Min, region.Max, point.Plan)));
            }
        }

        return best.Spot;
    }

    public Spot? NearestEdge(Vector3 point)
    {
        var best = (Spot: (Spot?)null, Squared: float.PositiveInfinity);
        for (var i = 0; i < Regions.Count; i++)
        {
            foreach (ref readonly var border in Regions.BordersOf(Regions[i]))
            {
                if (border.Beyond == Cell.None)
                {
                    Offer(ref best, point, new Spot(i, Vector2.ClampNative(point.Plan, border.Min, border.Max)));
                }
            }
        }

        return best.Spot;
    }

    private static Vector2 Into(Vector2 min, Vector2 max, Vector2 point) =>
        Vector2.ClampNative(point, min, max) == point ? point : Vector2.ClampNative(point, min + s_inset, max - s_inset);

    private Spot? Underfoot(Vector3 point)
    {
        var (first, end) = Field.Column(Lattice.ColumnAt(point.X), Lattice.ColumnAt(point.Z));
        for (var cell = first; cell < end; cell++)
        {
            if (Regions.RegionOf(cell) != Cell.None && Math.Abs(point.Y - Field.Cells[cell].Height) <= StandingHeight)
            {
                return new Spot(Regions.RegionOf(cell), point.Plan);
            }
        }

        return null;
    }

    private Spot? Nearby(Vector3 point)
    {
        var best = (Spot: (Spot?)null, Squared: float.PositiveInfinity);
        var area =
            Field.Lattice.Within(point.Plan - new Vector2(CellField.CellSize), point.Plan + new Vector2(CellField.CellSize));
        for (var z = area.MinZ; z <= area.MaxZ && area.Width > 0; z++)
        {
            for (var (cell, end) = (Field.Column(area.MinX, z).First, Field.Column(area.MaxX, z).End); cell < end; cell++)
            {
                var x = Field.Cells[cell].X;
                if (Regions.RegionOf(cell) != Cell.None
                    && point.Y - Field.Cells[cell].Height is >= -StandingHeight and <= JumpingHeight)
                {
                    var onCell = Into(Lattice.CornerOf(x, z), Lattice.CornerOf(x + 1, z + 1), point.Plan);
                    Offer(ref best, point, new Spot(Regions.RegionOf(cell), onCell));
                }
            }
        }

        return best.Spot;
    }

    private void Offer(ref (Spot? Spot, float Squared) best, Vector3 point, Spot spot)
    {
        if (Vector2.DistanceSquared(spot.Point, point.Plan) <= best.Squared
            && Vector3.DistanceSquared(Lift(spot), point) is var squared
            && squared <= best.Squared)
        {
            best = (spot, squared);
        }
    }
}
