namespace Sparkpit.Engine.Rendering;

/// <summary>
/// Triangles that never change, drawn in one call. The front of a triangle (a, b, c) is the side that
/// <c>Vector3.Cross(b - a, c - a)</c> points to: seen from there, its corners run clockwise.
/// </summary>
public sealed class Mesh
{
    private bool? _hasGloss, _hasMetal;

    public Mesh(Vertex[] vertices, int[] indices, BlendShape? blendShape = null)
    {
        if (blendShape is not null
            && (blendShape.Positions.Length != vertices.Length || blendShape.Normals.Length != vertices.Length))
        {
            throw new ArgumentException("A blend shape needs a position and a normal for every vertex.", nameof(blendShape));
        }

        (Vertices, Indices, BlendShape) = (vertices, indices, blendShape);
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var point in vertices.Select(vertex => vertex.Position).Concat(blendShape?.Positions ?? []))
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        Bounds = vertices.Length == 0 ? default : Bounds.FromMinMax(min, max);
        Glows = Array.Exists(vertices, static vertex => vertex.Surface.Glow > 0);
    }

    public Vertex[] Vertices { get; }

    /// <summary>Three for each triangle.</summary>
    public int[] Indices { get; }

    public BlendShape? BlendShape { get; }

    /// <summary>A coarser shape that casts the shadow in this mesh's place where the driver cannot afford the detail.</summary>
    public Mesh? ShadowStandIn { get; init; }

    /// <summary>
    /// The size of the largest detail that the stand-in leaves out, as a share of the mesh's: 1 for one that is coarse all over.
    /// </summary>
    public float StandInLoss { get; init; } = 1;

    /// <summary>Whether any vertex shines by itself, and so may spread a halo.</summary>
    public bool Glows { get; }

    /// <summary>Around both poses.</summary>
    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>
    /// The mesh in runs of triangles that lie close together, so that a view that takes in only some of a large mesh sends
    /// only those. Most meshes are one part.
    /// </summary>
    public MeshPart[] Parts => field ??= MeshPart.Split(this);

    /// <summary>Some vertex has gloss; a mesh without any is shaded without the highlight.</summary>
    public bool HasGloss => _hasGloss ??= Array.Exists(Vertices, vertex => vertex.Surface.Gloss > 0);

    /// <summary>Some vertex has metal; a mesh without any is shaded without the mirrored sheen.</summary>
    public bool HasMetal => _hasMetal ??= Array.Exists(Vertices, vertex => vertex.Surface.Metal > 0);
}
