/*
 * Appends posed meshes and flat faces to one growing pair of vertex and index lists, which ToMesh
 * turns into a single mesh. Each Add counts the vertices already there, appends its own and shifts
 * its indices by that count, so the two lists have to grow together. Whole meshes and other
 * sketches pass through Placed for pose and paint, while a Patch is lifted to a height and goes in
 * as loose corners.
 */
namespace Sparkpit.Content.Stages;

/// <summary>
/// Gathers copies of finished meshes and loose polygons into one mesh. Far quicker than joining that many solids.
/// </summary>
internal sealed class MeshSketch
{
    private readonly MeshBuffer<Vertex> _vertices = new();
    private readonly MeshBuffer<int> _indices = new();

    /// <summary>
    /// The scale stands on the left, so it works about the mesh's own origin before the spot places
    /// it.
    /// </summary>
    public void Add(Mesh mesh, Spot spot, float height = 0, float scale = 1) =>
        Add(mesh, Matrix4x4.CreateScale(scale) * spot.Pose(height));

    /// <summary>Whatever is made of <see cref="Art.Finishes.Paint"/> takes the <paramref name="paint"/>.</summary>
    public void Add(Mesh mesh, Matrix4x4 pose, Color? paint = null)
    {
        // Must be read before any vertex goes in: with 24 vertices present, the mesh's index 0
        // becomes 24.
        var first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            _vertices.Add(Placed(vertex, pose, paint));
        }

        foreach (var index in mesh.Indices)
        {
            _indices.Add(first + index);
        }
    }

    /// <summary>A flat convex face, with its corners anticlockwise from outside.</summary>
    public void Add(ReadOnlySpan<Vector3> corners, Func<Vector3, Color> colorAt, Surface surface = default)
    {
        var (first, normal) = (_vertices.Count, Vector3.Zero);
        for (var i = 2; i < corners.Length; i++)
        {
            // The operands run against the corner order, as the triangles below do: (0,0,0),
            // (1,0,0), (1,0,1) gives a normal along +y. Each product is as long as twice its
            // triangle's area, so slivers hardly sway the sum.
            normal += Vector3.Cross(corners[i] - corners[0], corners[i - 1] - corners[0]);
            _indices.Add(first);
            _indices.Add(first + i);
            _indices.Add(first + i - 1);
        }

        foreach (var corner in corners)
        {
            _vertices.Add(new Vertex(corner, normal.Normalized, colorAt(corner), surface));
        }
    }

    public void Add(Patch patch, float height, Func<Vector2, Color> colorAt, Surface surface = default) => Add(
        Array.ConvertAll(patch.Corners, corner => new Vector3(corner.X, height, corner.Y)),
        corner => colorAt(new Vector2(corner.X, corner.Z)),
        surface);

    public void Add(MeshSketch other)
    {
        var first = _vertices.Count;
        for (var i = 0; i < other._vertices.Count; i++)
        {
            _vertices.Add(Placed(other._vertices[i], Matrix4x4.Identity, paint: null));
        }

        for (var i = 0; i < other._indices.Count; i++)
        {
            _indices.Add(first + other._indices[i]);
        }
    }

    public Mesh ToMesh() => new(_vertices.ToArray(), _indices.ToArray());

    private static Vertex Placed(in Vertex vertex, in Matrix4x4 pose, Color? paint)
    {
        var placed = vertex with
        {
            Position = Vector3.Transform(vertex.Position, pose),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, pose)),
        };
        // The vertex's paint weight sets how far the tint goes from white to the colour: at 0.25,
        // a quarter of the way.
        if (paint is { } color && vertex.Surface.Paint > 0)
        {
            placed.PackedColor =
                (Color.Unpack(vertex.PackedColor) * Color.Lerp(Color.White, color, vertex.Surface.Paint)).Packed;
            placed.Surface = new Surface(gloss: 0.15f);
        }

        return placed;
    }
}
