/*
 * Turns the enabled, non-trigger colliders under a NavSurface into a CellField in the surface's
 * own space. Bake runs the stages in a fixed order: Gather lists triangles, AddSolid feeds them to
 * a SlabField, CollectFloors yields cells, Connect links them, and EdgeDistances finds those too
 * close to an edge. Connect then runs again on the cells that are left, because dropping some
 * shifts the indices that neighbours and column starts hold.
 */
namespace Sparkpit.Engine.Navigation;

/// <summary>
/// Bakes a surface: colliders become slabs, their open tops become cells, and the cells near an edge are worn away.
/// </summary>
internal static class SurfaceBaker
{
    // Rays cast down from a path's corners have to start above the floor in order to hit it.
    private const float Hover = 0.05f;

    public static CellField Bake(NavSurface surface)
    {
        var solids = new List<(Collider Collider, List<Vector3> Corners)>();
        Gather(surface, surface.Entity, solids);
        var floorCorners =
            solids.Where(solid => IsOn(surface.FloorLayers, solid.Collider)).SelectMany(solid => solid.Corners).ToList();
        // Only floor colliders set the extent; other solids count where they reach into it. With
        // no floor corners, the default lattice is still one column, (0, 0), but it gets no floor
        // and so the field has no cells.
        var lattice = floorCorners.Count == 0
            ? default
            : Lattice.Around(floorCorners.Aggregate(Vector3.Min).Plan, floorCorners.Aggregate(Vector3.Max).Plan);

        var slabs = new SlabField(lattice);
        solids.ForEach(solid => AddSolid(surface, solid.Collider, solid.Corners, slabs));
        var cells = new List<Cell>(lattice.Count);
        // Rows outside and x inside gives the order of Lattice.IndexOf, which Connect relies on.
        for (var z = lattice.MinZ; z <= lattice.MaxZ; z++)
        {
            for (var x = lattice.MinX; x <= lattice.MaxX; x++)
            {
                slabs.CollectFloors(x, z, surface.StepHeight, surface.AgentHeight, cells);
            }
        }

        var whole = Connect(lattice, [.. cells], surface.StepHeight);
        // An edge cell's centre already lies half a cell inside the edge, so that much comes off
        // the radius. A radius of 1 gives 0.75: cells at distances 0 and 0.5 go, and the one at 1
        // stays. The lower bound of 0.25 makes edge cells go even for a tiny radius.
        var least = Math.Max(surface.AgentRadius - (CellField.CellSize / 2), CellField.CellSize / 2);
        var clearances = EdgeDistances(whole.Cells, least);
        cells.Clear();
        for (var i = 0; i < clearances.Length; i++)
        {
            if (clearances[i] >= least)
            {
                // The copy still holds neighbours numbered for the old array; Connect resets them.
                cells.Add(whole.Cells[i] with { Height = whole.Cells[i].Height + Hover });
            }
        }

        return Connect(lattice, [.. cells], surface.StepHeight);
    }

    private static bool IsOn(int mask, Collider collider) => Layers.Contains(mask, collider.Entity.Layer);

    private static void Gather(NavSurface surface, Entity entity, List<(Collider, List<Vector3>)> solids)
    {
        foreach (var collider in entity.GetAll<Collider>().Where(c => c.Enabled && !c.IsTrigger && IsOn(surface.SolidLayers, c)))
        {
            var corners = new List<Vector3>();
            collider.CollectTriangles(corners);
            solids.Add((collider, corners.ConvertAll(surface.ToLocal)));
        }

        foreach (var child in entity.Children)
        {
            // Skipping a child skips all below it too. The surface's own entity is not tested
            // here, so its NavSurface does not stop the walk.
            if (child.Active && child.Get<Body>() is null && child.Get<NavSurface>() is null && child.Get<NavObstacle>() is null)
            {
                Gather(surface, child, solids);
            }
        }
    }

    private static void AddSolid(NavSurface surface, Collider collider, List<Vector3> corners, SlabField slabs)
    {
        // The y of a unit normal is the cosine of the slope, so a limit of 45 degrees accepts
        // 0.707 and above.
        var flatEnough = MathF.Cos(surface.SteepestSlope * Maths.Deg2Rad);
        // A mesh that is not convex gets no bottom, so its tops are thin sheets with open space
        // beneath. The nullable minimum gives null, not an exception, for a collider without
        // corners.
        var bottom = collider is MeshCollider { Convex: false } ? null : corners.Min(corner => (float?)corner.Y);
        for (var i = 0; i < corners.Count; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var normal = Vector3.Cross(b - a, c - a).Normalized;
            if (normal.Y >= flatEnough)
            {
                slabs.AddTop(a, b, c, normal, bottom, IsOn(surface.FloorLayers, collider));
            }
            else if (normal.Y > -flatEnough && normal != Vector3.Zero)
            {
                // Faces that look down and triangles without area match neither case and add
                // nothing.
                slabs.AddWall(a, b, c, normal);
            }
        }
    }

    /// <summary>Indexes cells that are in row order, and joins those whose floors meet within a step.</summary>
    private static CellField Connect(Lattice lattice, Cell[] cells, float step)
    {
        var starts = new int[lattice.Count + 1];
        foreach (ref var cell in cells.AsSpan())
        {
            starts[lattice.IndexOf(cell.X, cell.Z) + 1]++;
            ((Span<int>)cell.Neighbours).Fill(Cell.None);
        }

        // Running totals turn counts into starts: counts of 2, 0 and 1 become 0, 2, 2, 3, so
        // column i owns the cells from starts[i] up to starts[i + 1].
        for (var column = 0; column < lattice.Count; column++)
        {
            starts[column + 1] += starts[column];
        }

        var field = new CellField(lattice, cells, starts);
        for (var cell = 0; cell < cells.Length; cell++)
        {
            // Join writes both ends of a link, so two of the four sides are enough.
            Join(field, cell, Side.East, Side.West, step);
            Join(field, cell, Side.North, Side.South, step);
        }

        return field;
    }

    private static void Join(CellField field, int cell, int side, int opposite, float step)
    {
        var (cells, (x, z)) = (field.Cells, Side.Step(side));
        // The middle of the shared side: a step of (1, 0) moves 0.25 along x from the centre.
        var seam = Lattice.CenterOf(cells[cell].X, cells[cell].Z) + (Lattice.CornerOf(x, z) / 2);
        var (first, end) = field.Column(cells[cell].X + x, cells[cell].Z + z);
        for (var other = first; other < end; other++)
        {
            // Comparing at the seam, not at the centres, keeps a continuous ramp joined even if
            // its centres differ by more than a step.
            if (Math.Abs(field.HeightAt(cell, seam) - field.HeightAt(other, seam)) <= step)
            {
                (cells[cell].Neighbours[side], cells[other].Neighbours[opposite]) = (other, cell);
            }
        }
    }

    /// <summary>For each cell, the distance to the nearest one on an edge; infinite from the limit on.</summary>
    private static float[] EdgeDistances(Cell[] cells, float limit)
    {
        var distances = new float[cells.Length];
        var front = new Queue<(int Cell, Vector2 Edge)>();
        for (var i = 0; i < cells.Length; i++)
        {
            var isEdge = ((ReadOnlySpan<int>)cells[i].Neighbours).Contains(Cell.None);
            distances[i] = isEdge ? 0 : float.PositiveInfinity;
            if (isEdge)
            {
                front.Enqueue((i, Lattice.CenterOf(cells[i].X, cells[i].Z)));
            }
        }

        // Each entry carries the edge centre it spread from, so distances are straight lines to
        // that centre and not sums of steps. A cell is queued again only when its distance
        // shrinks, which ends the loop.
        while (front.TryDequeue(out var reached))
        {
            foreach (var next in cells[reached.Cell].Neighbours)
            {
                if (next != Cell.None
                    && Vector2.Distance(Lattice.CenterOf(cells[next].X, cells[next].Z), reached.Edge) is var distance
                    && distance < Math.Min(distances[next], limit))
                {
                    distances[next] = distance;
                    front.Enqueue((next, reached.Edge));
                }
            }
        }

        return distances;
    }
}
