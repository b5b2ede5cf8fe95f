/*
 * Merges the field's free cells into rectangular regions and answers straight-line questions over
 * them. Rebuild cuts the holes, grows regions from the cells left, traces their borders, then
 * numbers the islands by flooding across those borders; each step reads what the one before it
 * wrote. Walk and Sees hop from region to region through the borders. Region numbers and island
 * numbers hold only until the next Rebuild.
 */
using System.Runtime.InteropServices;

namespace Sparkpit.Engine.Navigation;

/// <summary>The cells that are not carved, merged into rectangles, so that a ray crosses open floor in a few steps.</summary>
internal sealed class RegionMap(CellField field)
{
    // Unbounded, the rectangles along a curved wall would be slivers the length of the stage.
    private const int LongestSide = 16;
    /// <summary>
    /// RegionOf hands this out unchanged and its callers compare the result with Cell.None, so the
    /// two must be the same number.
    /// </summary>
    private const int Carved = -1;
    private const int Unassigned = -2;

    private readonly Cell[] _cells = field.Cells;
    private readonly int[] _regionOfCell = new int[field.Cells.Length];
    private readonly List<Region> _regions = [];
    private readonly List<Border> _borders = [];
    private readonly Stack<int> _flood = [];

    public int Count => _regions.Count;

    /// <summary>
    /// The reference points into the list's own array, so a region can be changed in place, but it
    /// goes stale once Grow adds another.
    /// </summary>
    public ref Region this[int region] => ref CollectionsMarshal.AsSpan(_regions)[region];

    /// <summary>None for a carved cell, and for no cell.</summary>
    public int RegionOf(int cell) => cell == Cell.None ? Cell.None : _regionOfCell[cell];

    public ReadOnlySpan<Border> BordersOf(in Region region) =>
        CollectionsMarshal.AsSpan(_borders)[region.Borders.First..region.Borders.End];

    public void Rebuild(List<Footprint> holes)
    {
        _regions.Clear();
        _borders.Clear();
        Array.Fill(_regionOfCell, Unassigned);
        foreach (var hole in holes)
        {
            Cut(hole);
        }

        for (var cell = 0; cell < _cells.Length; cell++)
        {
            if (IsFree(cell))
            {
                Grow(cell);
            }
        }

        // This waits until no cell is unassigned, because a border records the number of the
        // region next door.
        foreach (ref var region in CollectionsMarshal.AsSpan(_regions))
        {
            TraceBorders(ref region);
        }

        NumberIslands();
    }

    /// <summary>Goes straight towards the target; false when the surface ends first.</summary>
    public bool Walk(Spot from, Vector2 target, out Spot end)
    {
        var way = target - from.Point;
        end = from;
        while (float.IsFinite(way.X + way.Y))
        {
            ref var region = ref this[end.Region];
            // These are the shares of the whole way at which the line leaves through an x side and
            // a z side. From (1, 1) to (9, 3), in a region from (0, 0) to (4, 4), they are 3/8 and
            // 3/2, so it leaves east at (4, 1.75). They are measured from the start each time, so
            // rounding does not pile up.
            var alongX = way.X == 0 ? 1 : ((way.X > 0 ? region.Max.X : region.Min.X) - from.Point.X) / way.X;
            var alongZ = way.Y == 0 ? 1 : ((way.Y > 0 ? region.Max.Y : region.Min.Y) - from.Point.Y) / way.Y;
            if (alongX >= 1 && alongZ >= 1)
            {
                end = end with { Point = target };
                return true;
            }

            var side = alongX < alongZ ? (way.X > 0 ? Side.East : Side.West) : (way.Y > 0 ? Side.North : Side.South);
            var exit = Vector2.ClampNative(from.Point + (way * Math.Min(alongX, alongZ)), region.Min, region.Max);
            var beyond = Beyond(region, side, exit);
            end = new Spot(beyond == Cell.None ? end.Region : beyond, exit);
            if (beyond == Cell.None)
            {
                break;
            }
        }

        return false;
    }

    /// <summary>Whether a straight line leads from one spot to the other, and not to a floor above or below it.</summary>
    public bool Sees(Spot from, Spot to) =>
        Walk(from, to.Point, out var end) && (end.Region == to.Region || Adjoins(end, to.Region));

    // A point on a border lies in both regions, and one on a corner in as many as four.
    private bool Adjoins(Spot spot, int other, int steps = 2)
    {
        // Two crossings are enough to get round a corner to the region diagonally opposite. The
        // limit is a squared distance, so it means a thousandth of a unit.
        foreach (ref readonly var border in BordersOf(this[spot.Region]))
        {
            if (border.Beyond != Cell.None
                && Vector2.DistanceSquared(spot.Point, Vector2.ClampNative(spot.Point, border.Min, border.Max)) < 1e-6f
                && (border.Beyond == other || (steps > 1 && Adjoins(spot with { Region = border.Beyond }, other, steps - 1))))
            {
                return true;
            }
        }

        return false;
    }

    private int Beyond(in Region region, int side, Vector2 exit)
    {
        var runsNorth = side is Side.East or Side.West;
        foreach (ref readonly var border in BordersOf(region))
        {
            // Both ends count, so an exit at the joint of two runs fits either; one with a region
            // beyond wins over a wall.
            if (border.Side == side
                && border.Beyond != Cell.None
                && (runsNorth
                    ? exit.Y >= border.Min.Y && exit.Y <= border.Max.Y
                    : exit.X >= border.Min.X && exit.X <= border.Max.X))
            {
                return border.Beyond;
            }
        }

        return Cell.None;
    }

    private bool IsFree(int cell) => RegionOf(cell) == Unassigned;

    private void Cut(in Footprint hole)
    {
        var area = field.Lattice.Within(hole.Center.Plan - new Vector2(hole.Reach), hole.Center.Plan + new Vector2(hole.Reach));
        // A row's cells lie together in the array, so one loop covers them from the first of the
        // westmost column to the last of the eastmost. An area without width is skipped before any
        // column is looked up.
        for (var z = area.MinZ; z <= area.MaxZ && area.Width > 0; z++)
        {
            for (var (cell, end) = (field.Column(area.MinX, z).First, field.Column(area.MaxX, z).End); cell < end; cell++)
            {
                if (hole.Covers(Lattice.CenterOf(_cells[cell].X, z), _cells[cell].Height))
                {
                    _regionOfCell[cell] = Carved;
                }
            }
        }
    }

    private void Grow(int southWest)
    {
        var (width, depth) = (FreeRun(southWest, LongestSide), 0);
        // The first row sets the width, and rows to the north join only while they are free for
        // all of it. A row of 5 with only 3 free cells north of it stays one row deep.
        for (var row = southWest; depth < LongestSide && FreeRun(row, width) == width; row = _cells[row].Neighbours[Side.North])
        {
            for (var (i, cell) = (0, row); i < width; i++, cell = _cells[cell].Neighbours[Side.East])
            {
                _regionOfCell[cell] = _regions.Count;
            }

            depth++;
        }

        var (x, z) = (_cells[southWest].X, _cells[southWest].Z);
        var columns = new Lattice(x, z, x + width - 1, z + depth - 1);
        _regions.Add(new Region { Columns = columns, Min = columns.Min, Max = columns.Max, SouthWestCell = southWest });
    }

    private int FreeRun(int cell, int most)
    {
        var length = 0;
        for (; length < most && IsFree(cell); cell = _cells[cell].Neighbours[Side.East])
        {
            length++;
        }

        return length;
    }

    /// <summary>Goes round the region anticlockwise, starting a new border wherever what lies beyond changes.</summary>
    private void TraceBorders(ref Region region)
    {
        var (first, cell) = (_borders.Count, region.SouthWestCell);
        for (var (turn, side) = (0, Side.South); turn < Side.Count; turn++, side = Side.Next(side))
        {
            var length = side is Side.South or Side.North ? region.Columns.Width : region.Columns.MaxZ - region.Columns.MinZ + 1;
            var runStart = cell;
            for (var i = 1; i <= length; i++)
            {
                var beyond = RegionOf(_cells[cell].Neighbours[side]);
                // At a side's last cell the walk stays put, since that corner cell also begins the
                // next side. Regions 2, 2, 2, none, none beyond a side of five cells give two
                // borders, of three cells and two.
                var next = i < length ? _cells[cell].Neighbours[Side.Next(side)] : cell;
                if (i == length || RegionOf(_cells[next].Neighbours[side]) != beyond)
                {
                    _borders.Add(BorderAlong(side, _cells[runStart], _cells[cell], beyond));
                    runStart = next;
                }

                cell = next;
            }
        }

        region.Borders = (first, _borders.Count);
    }

    private static Border BorderAlong(int side, in Cell from, in Cell to, int beyond)
    {
        var (x, z) = Side.Step(side);
        // The side's step flattens the box around the run to a line: east of cells at x 4, z 2 to
        // 5, the corners are (5, 2) and (5, 6). Min and Max are needed because north and west runs
        // go towards lower numbers.
        var min = Lattice.CornerOf(Math.Min(from.X, to.X) + Math.Max(x, 0), Math.Min(from.Z, to.Z) + Math.Max(z, 0));
        var max = Lattice.CornerOf(Math.Max(from.X, to.X) + 1 + Math.Min(x, 0), Math.Max(from.Z, to.Z) + 1 + Math.Min(z, 0));
        return new Border(side, min, max, beyond);
    }

    private void NumberIslands()
    {
        for (var seed = 0; seed < Count; seed++)
        {
            _flood.Push(seed);
            while (_flood.TryPop(out var region))
            {
                if (region != Cell.None && this[region].Island == 0)
                {
                    // Zero marks a region not yet reached, hence the 1. With regions 0, 1 and 3
                    // joined and 2 apart, the islands are 1 and 3.
                    this[region].Island = seed + 1;
                    foreach (ref readonly var border in BordersOf(this[region]))
                    {
                        _flood.Push(border.Beyond);
                    }
                }
            }
        }
    }
}
