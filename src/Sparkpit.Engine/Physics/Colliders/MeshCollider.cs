using Jitter2.Collision.Shapes;

namespace Sparkpit.Engine.Physics;

/// <summary>
/// A hollow, one-sided surface of triangles for fixed scenery, or when <see cref="Convex"/> the solid hull around them.
/// </summary>
public sealed class MeshCollider : Collider
{
    [Authored] public Vector3[] Vertices { get; init; } = [];

    /// <summary>
    /// Three to a triangle, so that Cross(b - a, c - a) points outwards. Without them, a hull's surface is estimated.
    /// </summary>
    [Authored] public int[] Indices { get; init; } = [];

    /// <summary>Needed on dynamic bodies and triggers. Every vertex costs time in each test, so keep them few.</summary>
    [Authored] public bool Convex { get; init; }

    public override void CollectTriangles(List<Vector3> corners)
    {
        if (Indices.Length == 0)
        {
            base.CollectTriangles(corners);
        }

        corners.AddRange(Indices.Select(index => Entity.TransformPoint(Center + Vertices[index])));
    }

    private protected override Volume Describe(Pose pose, Vector3 scale)
    {
        // The collision search starts from the volume's origin, which therefore has to lie inside.
        var middle = Vertices.Aggregate(Vector3.Zero, Vector3.Add) / Vertices.Length;
        var points = Array.ConvertAll(Vertices, vertex => (vertex - middle) * scale);
        return new Volume(pose with { Position = pose * (middle * scale) }, Vector3.Zero, Points: points);
    }

    private protected override void CreateShapes(Volume volume, List<RigidBodyShape> shapes)
    {
        if (Convex)
        {
            base.CreateShapes(volume, shapes);
            return;
        }

        var mesh = TriangleMesh.Create<Vector3>(Array.ConvertAll(volume.Points!, point => volume.Pose * point), Indices, true);
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            shapes.Add(new FacetShape(this, mesh, i));
        }
    }
}
