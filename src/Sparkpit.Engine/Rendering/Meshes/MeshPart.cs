namespace Sparkpit.Engine.Rendering;

/// <summary>A run of a mesh's indices, in the mesh's own order, and the box round its triangles.</summary>
public readonly record struct MeshPart(int FirstIndex, int IndexCount, Bounds Bounds)
{
    /// <summary>Whether any of its triangles has a glowing corner.</summary>
    public bool Glows { get; init; }

    /// <summary>No part reaches further than this along any axis, unless it is one triangle that does.</summary>
    public const float Reach = 6;

    /// <summary>A mesh that reaches less far than this along every axis is one part.</summary>
    public const float LeastSplitSize = 12;

    public int EndIndex => FirstIndex + IndexCount;

    /// <summary>
    /// Cuts a large mesh into runs of triangles that lie close together. Its triangles keep their order, so that the runs
    /// drawn of it overlap as the whole mesh would. One that moves to a blend shape stays whole.
    /// </summary>
    internal static MeshPart[] Split(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        if (mesh.BlendShape is not null || Vector3.LessThanAll(mesh.Bounds.Size, new Vector3(LeastSplitSize)))
        {
            return [new MeshPart(0, indices.Length, mesh.Bounds) { Glows = mesh.Glows }];
        }

        var parts = new List<MeshPart>();
        var (first, min, max, glows) = (0, Vector3.PositiveInfinity, Vector3.NegativeInfinity, false);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var (least, most) = (
                Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)),
                Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)));
            var triangleGlows = a.Surface.Glow > 0 || b.Surface.Glow > 0 || c.Surface.Glow > 0;
            if (i > first && Vector3.GreaterThanAny(Vector3.Max(max, most) - Vector3.Min(min, least), new Vector3(Reach)))
            {
                parts.Add(new MeshPart(first, i - first, Bounds.FromMinMax(min, max)) { Glows = glows });
                (first, min, max, glows) = (i, least, most, triangleGlows);
            }
            else
            {
                (min, max, glows) = (Vector3.Min(min, least), Vector3.Max(max, most), glows || triangleGlows);
            }
        }

        if (indices.Length > first)
        {
            parts.Add(new MeshPart(first, indices.Length - first, Bounds.FromMinMax(min, max)) { Glows = glows });
        }

        return [.. parts];
    }
}
