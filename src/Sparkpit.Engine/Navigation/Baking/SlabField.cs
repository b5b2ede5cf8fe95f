namespace Sparkpit.Engine.Navigation;

/// <summary>What is solid in each column of a lattice, gathered triangle by triangle.</summary>
internal sealed class SlabField
{
    private const float Tolerance = 1e-4f;

    // Walls count as this much thinner, so that one on the line between two columns takes only the one behind it.
    private const float WallInset = 0.005f;

    private readonly Lattice _lattice;
    private readonly int[] _firstOfColumn;
    private readonly List<Slab> _slabs;

    public SlabField(Lattice lattice)
    {
        _lattice = lattice;
        _firstOfColumn = new int[lattice.Count];
        _slabs = new List<Slab>(lattice.Count * 2);
        Array.Fill(_firstOfColumn, Cell.None);
    }

    /// <summary>
    /// Adds a gently sloping top to each column whose centre it covers, solid down to the bottom if one is given.
    /// </summary>
    public void AddTop(Vector3 a, Vector3 b, Vector3 c, Vector3 normal, float? bottom, bool isFloor)
    {
        var slope = -normal.Plan / normal.Y;
        var area = ColumnsUnder(a, b, c);
        for (var z = area.MinZ; z <= area.MaxZ; z++)
        {
            for (var x = area.MinX; x <= area.MaxX; x++)
            {
                var center = Lattice.CenterOf(x, z);
                if (IsInside(a, b, center) && IsInside(b, c, center) && IsInside(c, a, center))
                {
                    var top = a.Y + Vector2.Dot(slope, center - a.Plan);
                    Add(x, z, bottom ?? top, top, isFloor, slope);
                }
            }
        }
    }

    /// <summary>Adds a steep face to every column that it touches, so that the thinnest wall still blocks.</summary>
    public void AddWall(Vector3 a, Vector3 b, Vector3 c, Vector3 normal)
    {
        // Each cut adds at most one corner to the triangle's three.
        const int MostCorners = 8;
        var inset = normal * WallInset;
        ReadOnlySpan<Vector3> face = [a - inset, b - inset, c - inset];
        Span<Vector3> spare = stackalloc Vector3[MostCorners];
        Span<Vector3> rowSpace = stackalloc Vector3[MostCorners];
        Span<Vector3> pieceSpace = stackalloc Vector3[MostCorners];
        var area = ColumnsUnder(face[0], face[1], face[2]);
        for (var z = area.MinZ; z <= area.MaxZ; z++)
        {
            var row = Strip(face, Vector3.UnitZ, z, spare, rowSpace);
            var (min, max) = Extent(row);
            var (firstX, lastX) = (Math.Max(area.MinX, Lattice.ColumnAt(min.X)), Math.Min(area.MaxX, Lattice.ColumnAt(max.X)));
            for (var x = firstX; x <= lastX; x++)
            {
                if (Strip(row, Vector3.UnitX, x, spare, pieceSpace) is { Length: > 0 } piece && Extent(piece) is var (low, high))
                {
                    Add(x, z, low.Y, high.Y, isFloor: false, Vector2.Zero);
                }
            }
        }
    }

    /// <summary>
    /// Appends the column's floors that have room above them. Of floors within a step of each other, the highest counts.
    /// </summary>
    public void CollectFloors(int x, int z, float step, float headroom, List<Cell> cells)
    {
        var first = _firstOfColumn[_lattice.IndexOf(x, z)];
        for (var i = first; i != Cell.None; i = _slabs[i].Next)
        {
            var floor = _slabs[i];
            var isOpen = floor.IsFloor;
            for (var j = first; isOpen && j != Cell.None; j = _slabs[j].Next)
            {
                var other = _slabs[j];
                var isHigher = other.IsFloor
                    ? other.Top > floor.Top || (other.Top == floor.Top && j > i)
                    : other.Top > floor.Top + step;
                isOpen = !isHigher || other.Bottom >= floor.Top + headroom;
            }

            if (isOpen)
            {
                cells.Add(new Cell { X = x, Z = z, Height = floor.Top, Slope = floor.Slope });
            }
        }
    }

    private static bool IsInside(Vector3 from, Vector3 to, Vector2 point) =>
        ((to.Z - from.Z) * (point.X - from.X)) - ((to.X - from.X) * (point.Y - from.Z)) >= -Tolerance;

    private static (Vector3 Min, Vector3 Max) Extent(ReadOnlySpan<Vector3> corners)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in corners)
        {
            (min, max) = (Vector3.MinNative(min, corner), Vector3.MaxNative(max, corner));
        }

        return (min, max);
    }

    /// <summary>The part of a polygon inside one row or one column.</summary>
    private static Span<Vector3> Strip(
        scoped ReadOnlySpan<Vector3> polygon, Vector3 axis, int index, Span<Vector3> spare, Span<Vector3> space)
    {
        var (from, to) = ((index * CellField.CellSize) + WallInset / 2, ((index + 1) * CellField.CellSize) - WallInset / 2);
        return Cut(Cut(polygon, axis, from, spare), -axis, -to, space);
    }

    private static Span<Vector3> Cut(scoped ReadOnlySpan<Vector3> polygon, Vector3 axis, float from, Span<Vector3> space)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (corner, next) = (polygon[i], polygon[i + 1 < polygon.Length ? i + 1 : 0]);
            var (depth, nextDepth) = (Vector3.Dot(corner, axis) - from, Vector3.Dot(next, axis) - from);
            if (depth >= 0)
            {
                space[count++] = corner;
            }

            if (depth * nextDepth < 0)
            {
                space[count++] = Vector3.Lerp(corner, next, depth / (depth - nextDepth));
            }
        }

        return space[..count];
    }

    private Lattice ColumnsUnder(Vector3 a, Vector3 b, Vector3 c)
    {
        var (min, max) = Extent([a, b, c]);
        return _lattice.Within(min.Plan, max.Plan);
    }

    private void Add(int x, int z, float bottom, float top, bool isFloor, Vector2 slope)
    {
        ref var first = ref _firstOfColumn[_lattice.IndexOf(x, z)];
        _slabs.Add(new Slab(bottom, top, isFloor, slope, first));
        first = _slabs.Count - 1;
    }
}
