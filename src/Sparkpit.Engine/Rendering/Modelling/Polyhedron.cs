namespace Sparkpit.Engine.Rendering;

/// <summary>A convex body with flat faces, which it can turn into a solid with bevelled edges.</summary>
internal sealed class Polyhedron
{
    private const float Flatness = 2e-4f;

    // Faces that meet at less than about 20 degrees make a crease, not an edge that would wear.
    private const float CreaseCosine = 0.94f;

    private readonly Vector3[] _points;
    private readonly List<(Vector3 Normal, int[] Loop)> _faces = [];

    /// <summary>Wraps a few dozen points at most: every triple is tried as a face.</summary>
    public Polyhedron(IEnumerable<Vector3> points)
    {
        _points = [.. points.Distinct()];
        for (var a = 0; a < _points.Length; a++)
        {
            for (var b = a + 1; b < _points.Length; b++)
            {
                for (var c = b + 1; c < _points.Length; c++)
                {
                    var normal = Vector3.Cross(_points[b] - _points[a], _points[c] - _points[a]).Normalized;
                    TryFace(_points[a], normal);
                    TryFace(_points[a], -normal);
                }
            }
        }
    }

    public Solid ToSolid(Finish finish, float bevel)
    {
        var facets = new List<Facet>();

        // Each directed edge with its two ends, drawn into the face that it belongs to.
        var edges = new Dictionary<(int From, int To), (Corner From, Corner To, int Previous)>();
        foreach (var (normal, loop) in _faces)
        {
            var inset = Inset(normal, loop, bevel);
            Facet.AddFan(facets, inset, finish);
            for (var i = 0; i < loop.Length; i++)
            {
                var next = (i + 1) % loop.Length;
                edges[(loop[i], loop[next])] = (inset[i], inset[next], loop[(i + loop.Length - 1) % loop.Length]);
            }
        }

        var closedTips = new HashSet<int>();
        foreach (var ((from, to), edge) in edges)
        {
            if (from < to && edges.TryGetValue((to, from), out var twin))
            {
                var wears = Vector3.Dot(edge.From.Normal, twin.From.Normal) < CreaseCosine;
                Facet.AddFan(facets, [edge.To, edge.From, twin.To, twin.From], finish, wears);
            }

            if (closedTips.Add(from))
            {
                var tip = new List<Corner> { edge.From };
                for (var at = edge.Previous; at != to && edges.TryGetValue((from, at), out var turn); at = turn.Previous)
                {
                    tip.Add(turn.From);
                }

                Facet.AddFan(facets, [.. tip], finish, isBevel: true);
            }
        }

        return new Solid([.. facets]);
    }

    private void TryFace(Vector3 origin, Vector3 normal)
    {
        foreach (var point in _points)
        {
            if (Vector3.Dot(point - origin, normal) > Flatness)
            {
                return;
            }
        }

        if (normal != Vector3.Zero && !HasFace(normal))
        {
            _faces.Add((normal, Outline(origin, normal)));
        }
    }

    private bool HasFace(Vector3 normal) => _faces.Exists(face => Vector3.DistanceSquared(face.Normal, normal) < 1e-6f);

    /// <summary>The points on a plane in order around it, without those that lie inside the face or along an edge.</summary>
    private int[] Outline(Vector3 origin, Vector3 normal)
    {
        var on = Enumerable.Range(0, _points.Length).Where(i => Vector3.Dot(_points[i] - origin, normal) >= -Flatness).ToList();
        var centre = on.Aggregate(Vector3.Zero, (sum, i) => sum + _points[i]) / on.Count;
        var start = _points[on.MaxBy(i => Vector3.Distance(_points[i], centre))] - centre;
        var loop = on.OrderBy(i => Vector3.SignedAngle(start, _points[i] - centre, normal)).ToList();
        for (var i = 0; i < loop.Count && loop.Count > 3; i++)
        {
            var (before, point, after) = (At(i + loop.Count - 1), At(i), At(i + 1));
            if (Vector3.Dot(Vector3.Cross((point - before).Normalized, (after - point).Normalized), normal) < 1e-3f)
            {
                loop.RemoveAt(i);
                i = -1;
            }
        }

        return [.. loop];

        Vector3 At(int place) => _points[loop[place % loop.Count]];
    }

    /// <summary>A face drawn in from its edges, by less than the bevel where an edge would otherwise vanish.</summary>
    private Corner[] Inset(Vector3 normal, int[] loop, float bevel)
    {
        var count = loop.Length;
        var mitres = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            var (before, after) =
                (Vector3.Cross(normal, Edge(i + count - 1).Normalized), Vector3.Cross(normal, Edge(i).Normalized));
            mitres[i] = (before + after) / (1 + Vector3.Dot(before, after));
        }

        for (var i = 0; i < count; i++)
        {
            var shrink = Vector3.Dot(mitres[i] - mitres[(i + 1) % count], Edge(i).Normalized);
            bevel = Math.Min(bevel, 0.85f * Edge(i).Length() / Math.Max(shrink, 1e-3f));
        }

        return [.. loop.Select((point, i) => new Corner(_points[point] + (mitres[i] * bevel), normal))];

        Vector3 Edge(int i) => _points[loop[(i + 1) % count]] - _points[loop[i % count]];
    }
}
