using System.Buffers;

namespace Sparkpit.Robots;

/// <summary>
/// The triangles of a mesh placed in a robot's space, which can tell whether they cross another's. Surfaces that only
/// touch, or lie one on the other, do not count.
/// </summary>
public sealed class Shape
{
    /// <summary>Metres that two surfaces may share, as a pad does with what stands on it.</summary>
    private const float Slack = 0.004f;

    /// <summary>Metres by which a placed mesh's box is taken larger, so that rounding never leaves out a triangle of it.</summary>
    private const float MeshSlack = 0.01f;

    /// <summary>Three corners a triangle, and each triangle's box, of which the first <see cref="_count"/> are kept.</summary>
    private readonly Vector3[] _corners;
    private readonly Bounds[] _boxes;
    private readonly int _count;

    public Shape(Mesh mesh, Matrix4x4 placing)
        : this([(mesh, placing)])
    {
    }

    /// <summary>
    /// The triangles of several placed meshes as one, leaving out those that lie wholly outside <paramref name="within"/>
    /// when it is given.
    /// </summary>
    public Shape(IEnumerable<(Mesh Mesh, Matrix4x4 Placing)> meshes, Bounds? within = null)
    {
        var (corners, boxes, count) = (Array.Empty<Vector3>(), Array.Empty<Bounds>(), 0);
        foreach (var (mesh, placing) in meshes)
        {
            // A mesh placed wholly outside what is kept has no triangle to keep: its box, turned and a little larger, shows it.
            if (within is { } outer && !outer.Intersects(Widened(mesh.Bounds.Transformed(placing))))
            {
                continue;
            }

            var (vertices, indices) = (mesh.Vertices, mesh.Indices);
            var placed = ArrayPool<Vector3>.Shared.Rent(vertices.Length);
            try
            {
                for (var v = 0; v < vertices.Length; v++)
                {
                    placed[v] = Vector3.Transform(vertices[v].Position, placing);
                }

                if (count + (indices.Length / 3) > boxes.Length)
                {
                    var room = Math.Max(count + (indices.Length / 3), boxes.Length * 2);
                    Array.Resize(ref boxes, room);
                    Array.Resize(ref corners, room * 3);
                }

                for (var i = 0; i + 2 < indices.Length; i += 3)
                {
                    var (a, b, c) = (placed[indices[i]], placed[indices[i + 1]], placed[indices[i + 2]]);
                    var box = Bounds.FromMinMax(Vector3.Min(Vector3.Min(a, b), c), Vector3.Max(Vector3.Max(a, b), c));
                    if (within is { } keep && !keep.Intersects(box))
                    {
                        continue;
                    }

                    (corners[3 * count], corners[(3 * count) + 1], corners[(3 * count) + 2]) = (a, b, c);
                    Box = count == 0 ? box : Box.Including(box);
                    boxes[count++] = box;
                }
            }
            finally
            {
                ArrayPool<Vector3>.Shared.Return(placed);
            }
        }

        (_corners, _boxes, _count) = (corners, boxes, count);
    }

    public Bounds Box { get; }

    public bool IsEmpty => _count == 0;

    /// <summary>A point where the two cross, if they do and <paramref name="counts"/> takes it.</summary>
    public Vector3? Crossing(Shape other, Func<Vector3, bool> counts)
    {
        if (IsEmpty || other.IsEmpty || !Box.Intersects(other.Box))
        {
            return null;
        }

        var (shared, theirs) = (Box, other.Near(Box));
        for (var t = 0; t < _count; t++)
        {
            if (!_boxes[t].Intersects(other.Box) || !_boxes[t].Intersects(shared))
            {
                continue;
            }

            foreach (var u in theirs)
            {
                if (_boxes[t].Intersects(other._boxes[u]) && Cross(Triangle(t), other.Triangle(u)) is { } point && counts(point))
                {
                    return point;
                }
            }
        }

        return null;
    }

    private List<int> Near(Bounds box)
    {
        var near = new List<int>();
        for (var u = 0; u < _count; u++)
        {
            if (_boxes[u].Intersects(box))
            {
                near.Add(u);
            }
        }

        return near;
    }

    private static Bounds Widened(Bounds box) => box with { Size = box.Size + (Vector3.One * 2 * MeshSlack) };

    private (Vector3, Vector3, Vector3) Triangle(int t) => (_corners[3 * t], _corners[(3 * t) + 1], _corners[(3 * t) + 2]);

    /// <summary>
    /// Where each triangle passes through the other's plane, along a stretch that the two share: its middle, or null.
    /// </summary>
    private static Vector3? Cross((Vector3 A, Vector3 B, Vector3 C) p, (Vector3 A, Vector3 B, Vector3 C) q)
    {
        // Each triangle's corners, measured from the other's plane.
        if (Straddle(q, p) is not { } onQ || Straddle(p, q) is not { } onP)
        {
            return null;
        }

        var line = Vector3.Cross(onP.Normal, onQ.Normal);
        if (line.LengthSquared() < 1e-10f)
        {
            return null;
        }

        var (from, to) = Span(p, onQ.Distances, line);
        var (otherFrom, otherTo) = Span(q, onP.Distances, line);
        var (start, end) = (Math.Max(from.Along, otherFrom.Along), Math.Min(to.Along, otherTo.Along));
        return end - start > Slack ? (from.Along > otherFrom.Along ? from.At : otherFrom.At) : null;
    }

    /// <summary>The plane of <paramref name="plane"/>, and the corners' distances from it, if they lie on both sides.</summary>
    private static (Vector3 Normal, Vector3 Distances)? Straddle(
        (Vector3 A, Vector3 B, Vector3 C) plane, (Vector3 A, Vector3 B, Vector3 C) corners)
    {
        var normal = Vector3.Cross(plane.B - plane.A, plane.C - plane.A);
        if (normal.LengthSquared() < 1e-14f)
        {
            return null;
        }

        normal = Vector3.Normalize(normal);
        var distances = new Vector3(
            Vector3.Dot(normal, corners.A - plane.A), Vector3.Dot(normal, corners.B - plane.A), Vector3.Dot(normal, corners.C - plane.A));
        var (low, high) = (Math.Min(distances.X, Math.Min(distances.Y, distances.Z)), Math.Max(distances.X, Math.Max(distances.Y, distances.Z)));
        return low < -Slack && high > Slack ? (normal, distances) : null;
    }

    /// <summary>Where a triangle meets the other's plane: its two ends on the line that both planes share.</summary>
    private static ((float Along, Vector3 At) From, (float Along, Vector3 At) To) Span(
        (Vector3 A, Vector3 B, Vector3 C) t, Vector3 d, Vector3 line)
    {
        Vector3[] corners = [t.A, t.B, t.C];
        float[] distances = [d.X, d.Y, d.Z];
        var (from, to) = ((Along: float.MaxValue, At: Vector3.Zero), (Along: float.MinValue, At: Vector3.Zero));
        for (var i = 0; i < 3; i++)
        {
            var j = (i + 1) % 3;
            if ((distances[i] < 0) != (distances[j] < 0))
            {
                var at = Vector3.Lerp(corners[i], corners[j], distances[i] / (distances[i] - distances[j]));
                var along = Vector3.Dot(at, line) / line.Length();
                from = along < from.Along ? (along, at) : from;
                to = along > to.Along ? (along, at) : to;
            }
        }

        return (from, to);
    }
}
