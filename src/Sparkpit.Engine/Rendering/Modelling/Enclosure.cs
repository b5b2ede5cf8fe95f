namespace Sparkpit.Engine.Rendering;

/// <summary>
/// Finds the facets of a solid that lie wholly inside another of its pieces: an axle through a shell, a frame sunk into a
/// body. Nothing can see them, or a shadow map take their depth, yet they cost as much to draw as any other. A piece here
/// is a closed, convex run of facets joined at their corners, such as a block, a rod or a bolt; the rest hides nothing.
/// </summary>
internal static class Enclosure
{
    // Corners closer than this are one; a facet's corners must lie this far inside every face of a piece to be hidden by it.
    private const float Weld = 1e-4f;
    private const float Depth = 1e-3f;

    private const float CellSize = 1;

    public static bool[] Hidden(Facet[] facets)
    {
        var hidden = new bool[facets.Length];
        var pieces = ConvexPieces(facets, out var pieceOf);
        if (pieces.Count < 2)
        {
            return hidden;
        }

        var cells = new Dictionary<(int, int, int), List<int>>();
        for (var p = 0; p < pieces.Count; p++)
        {
            var (min, max) = (Cell(pieces[p].Bounds.Min), Cell(pieces[p].Bounds.Max));
            for (var x = min.X; x <= max.X; x++)
            {
                for (var y = min.Y; y <= max.Y; y++)
                {
                    for (var z = min.Z; z <= max.Z; z++)
                    {
                        (cells.TryGetValue((x, y, z), out var list) ? list : cells[(x, y, z)] = []).Add(p);
                    }
                }
            }
        }

        for (var i = 0; i < facets.Length; i++)
        {
            var facet = facets[i];
            if (!cells.TryGetValue(Cell(facet.A.Position), out var near))
            {
                continue;
            }

            foreach (var p in near)
            {
                if (p != pieceOf[i] && pieces[p].Encloses(facet))
                {
                    hidden[i] = true;
                    break;
                }
            }
        }

        return hidden;
    }

    private static (int X, int Y, int Z) Cell(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize), (int)MathF.Floor(point.Z / CellSize));

    /// <summary>The closed convex pieces, and which of them, if any, each facet belongs to (-1 if none).</summary>
    private static List<Piece> ConvexPieces(Facet[] facets, out int[] pieceOf)
    {
        var welded = new Dictionary<(int, int, int), int>();
        var corners = new int[facets.Length * 3];
        for (var i = 0; i < facets.Length; i++)
        {
            corners[3 * i] = Id(facets[i].A.Position);
            corners[(3 * i) + 1] = Id(facets[i].B.Position);
            corners[(3 * i) + 2] = Id(facets[i].C.Position);
        }

        var roots = Enumerable.Range(0, welded.Count).ToArray();
        for (var i = 0; i < facets.Length; i++)
        {
            Join(corners[3 * i], corners[(3 * i) + 1]);
            Join(corners[3 * i], corners[(3 * i) + 2]);
        }

        var runs = new Dictionary<int, List<int>>();
        for (var i = 0; i < facets.Length; i++)
        {
            var root = Root(corners[3 * i]);
            (runs.TryGetValue(root, out var run) ? run : runs[root] = []).Add(i);
        }

        var owners = new int[facets.Length];
        Array.Fill(owners, -1);
        var pieces = new List<Piece>();
        foreach (var run in runs.Values)
        {
            if (IsClosed(run, corners) && Piece.IfConvex(facets, run) is { } piece)
            {
                run.ForEach(i => owners[i] = pieces.Count);
                pieces.Add(piece);
            }
        }

        pieceOf = owners;
        return pieces;

        int Id(Vector3 point)
        {
            var key = ((int)MathF.Round(point.X / Weld), (int)MathF.Round(point.Y / Weld), (int)MathF.Round(point.Z / Weld));
            return welded.TryGetValue(key, out var id) ? id : welded[key] = welded.Count;
        }

        int Root(int id)
        {
            while (roots[id] != id)
            {
                (id, roots[id]) = (roots[id], roots[roots[id]]);
            }

            return id;
        }

        void Join(int a, int b) => roots[Root(a)] = Root(b);
    }

    /// <summary>Every edge is met once each way, by two facets that turn the same way.</summary>
    private static bool IsClosed(List<int> run, int[] corners)
    {
        var edges = new Dictionary<(int, int), int>();
        foreach (var i in run)
        {
            for (var k = 0; k < 3; k++)
            {
                var edge = (corners[(3 * i) + k], corners[(3 * i) + ((k + 1) % 3)]);
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }

        return edges.All(edge => edge.Value == 1 && edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1)) == 1);
    }

    private sealed class Piece(Vector4[] planes, Bounds bounds)
    {
        public Bounds Bounds { get; } = bounds;

        public static Piece? IfConvex(Facet[] facets, List<int> run)
        {
            var planes = new List<Vector4>();
            var points = run.SelectMany(i => new[] { facets[i].A.Position, facets[i].B.Position, facets[i].C.Position })
                .ToArray();
            foreach (var i in run)
            {
                var normal = facets[i].Cross.Normalized;
                var plane = new Vector4(normal, -Vector3.Dot(normal, facets[i].A.Position));
                if (!planes.Exists(known => Vector4.DistanceSquared(known, plane) < 1e-8f))
                {
                    if (Array.Exists(points, point => Distance(plane, point) > Weld))
                    {
                        return null;
                    }

                    planes.Add(plane);
                }
            }

            var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
            return planes.Count < 4 ? null : new Piece([.. planes], Bounds.FromMinMax(min, max));
        }

        public bool Encloses(in Facet facet) =>
            Bounds.Contains(facet.A.Position) && Inside(facet.A.Position) && Inside(facet.B.Position) && Inside(facet.C.Position);

        private bool Inside(Vector3 point) => Array.TrueForAll(planes, plane => Distance(plane, point) < -Depth);

        private static float Distance(Vector4 plane, Vector3 point) => Vector3.Dot(plane.AsVector3(), point) + plane.W;
    }
}
