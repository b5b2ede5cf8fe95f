/*
 * Finds the points where blocked ground pokes into open floor, and which of them see each other.
 * Rebuild reads the region map, so that has to be rebuilt first. It refills pooled waypoints,
 * leaving those past _count out of All, and VisibleFrom works out a corner's list once, on first
 * request.
 */
using System.Runtime.InteropServices;

namespace Sparkpit.Engine.Navigation;

/// <summary>The corners that jut into a surface. A shortest path turns at those and nowhere else.</summary>
internal sealed class CornerGraph(CellField cellField, RegionMap regions)
{
    private readonly List<Waypoint> _pool = [];
    private int _count;

    public ReadOnlySpan<Waypoint> All => CollectionsMarshal.AsSpan(_pool)[.._count];

    public void Rebuild()
    {
        _count = 0;
        var cells = cellField.Cells;
        for (var cell = 0; cell < cells.Length; cell++)
        {
            for (var side = 0; side < Side.Count && IsOpen(cell); side++)
            {
                // A corner is a blocked cell diagonally between two open ones: with side east, (4,
                // 4) blocked while (3, 3), (4, 3) and (3, 4) are open gives one with Blocked (1,
                // 1).
                var (ahead, beside) = (cells[cell].Neighbours[side], cells[cell].Neighbours[Side.Next(side)]);
                if (IsOpen(ahead) && !IsOpen(cells[ahead].Neighbours[Side.Next(side)]) && IsOpen(beside))
                {
                    Add(cell, side);
                }
            }
        }
    }

    public List<Waypoint> VisibleFrom(Waypoint corner)
    {
        if (!corner.KnowsVisible)
        {
            corner.KnowsVisible = true;
            corner.Visible.Clear();
            foreach (var other in All)
            {
                if (other != corner
                    && other.IsGrazedFrom(corner.Spot.Point)
                    && corner.IsGrazedFrom(other.Spot.Point)
                    && regions.Sees(corner.Spot, other.Spot))
                {
                    corner.Visible.Add(other);
                }
            }
        }

        return corner.Visible;
    }

    private bool IsOpen(int cell) => regions.RegionOf(cell) != Cell.None;

    private void Add(int cell, int side)
    {
        if (_count == _pool.Count)
        {
            _pool.Add(new Waypoint());
        }

        var (ahead, beside) = (Side.Step(side), Side.Step(Side.Next(side)));
        var center = Lattice.CenterOf(cellField.Cells[cell].X, cellField.Cells[cell].Z);
        var corner = _pool[_count++];
        corner.Blocked = new Vector2(ahead.X + beside.X, ahead.Z + beside.Z);
        // The spot stays inside the open cell by Clearance on both axes, so that cell's region
        // holds it.
        corner.Spot =
            new Spot(regions.RegionOf(cell), center + (corner.Blocked * ((CellField.CellSize / 2) - Waypoint.Clearance)));
        // A reused waypoint still lists what it saw before the rebuild; this makes VisibleFrom
        // start over.
        corner.KnowsVisible = false;
    }
}
