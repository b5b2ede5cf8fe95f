/*
 * Each method builds new vertex and index arrays. Inverting negates the normals and reverses the
 * indices, so triangle 0, 1, 2 becomes 2, 1, 0 and its winding flips too. Combining renderers
 * pairs each mesh with its entity's world matrix and passes the pairs to the other overload.
 */
namespace Veyland.Helpers;

/// <summary>Makes new meshes out of existing ones.</summary>
public static class MeshHelper
{
    /// <summary>The same surface, facing the other way.</summary>
    public static Mesh CreateInvertedMesh(Mesh originMesh) => new(
        Array.ConvertAll(originMesh.Vertices, vertex => vertex with { Normal = -vertex.Normal }),
        [.. originMesh.Indices.Reverse()]);

    /// <summary>Logs an error and returns nothing when given fewer than two.</summary>
    public static Mesh? CombineMeshes((Mesh Mesh, Matrix4x4? Matrix)[]? meshes)
    {
        // The pattern also fails for null, which the renderer overload passes on.
        if (meshes is not { Length: >= 2 })
        {
            Log.Error("Meshes length need to greater than 2!!!");
            return null;
        }

        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (mesh, matrix) in meshes)
        {
            // Taken before this mesh's vertices are appended: after a mesh of 4 vertices, the next
            // one's index 0 becomes 4.
            var first = vertices.Count;
            indices.AddRange(mesh.Indices.Select(index => first + index));
            vertices.AddRange(Transformed(mesh.Vertices, matrix ?? Matrix4x4.Identity));
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>The result is in world space.</summary>
    public static Mesh? CombineMeshes(MeshRenderer[]? meshFilters) =>
        CombineMeshes(meshFilters?.Select(shown => (shown.Mesh, (Matrix4x4?)shown.Entity.LocalToWorld)).ToArray());

    private static IEnumerable<Vertex> Transformed(Vertex[] vertices, Matrix4x4 matrix)
    {
        // The inverse transpose keeps normals perpendicular to the surface under uneven scale. A
        // matrix without an inverse, such as one with a zero scale, is used as it is.
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        return vertices.Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
        });
    }
}
