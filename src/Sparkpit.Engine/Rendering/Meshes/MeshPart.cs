namespace Sparkpit.Engine.Rendering;

/// <summary>A run of a mesh's indices, in the mesh's own order, and the box round its triangles.</summary>
public readonly record struct MeshPart(int FirstIndex, int IndexCount, Bounds Bounds)
{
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
            return [new MeshPart(0, indices.Length, mesh.Bounds)];
        }

        var parts = new List<MeshPart>();
        var (first, min, max) = (0, Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var (least, most) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            if (i > first && Vector3.GreaterThanAny(Vector3.Max(max, most) - Vector3.Min(min, least), new Vector3(Reach)))
            {
                parts.Add(new MeshPart(first, i - first, Bounds.FromMinMax(min, max)));
                (first, min, max) = (i, least, most);
            }
            else
            {
                (min, max) = (Vector3.Min(min, least), Vector3.Max(max, most));
            }
        }

        if (indices.Length > first)
        {
            parts.Add(new MeshPart(first, indices.Length - first, Bounds.FromMinMax(min, max)));
        }

        return [.. parts];
    }
}
