/*
 * Appends a volume's posed surface as corner triples: hulls and rounded volumes are tessellated
 * through their support function, boxes built from their six faces.
 */
using Jitter2.Collision.Shapes;

namespace Sparkpit.Engine.Physics;

/// <summary>Turns convex volumes into triangles.</summary>
internal static class VolumeSurface
{
    private const int RoundDetail = 2;

    public static void Collect(Volume volume, List<Vector3> corners)
    {
        if (volume.Radius > 0 || volume.Points is not null)
        {
            ShapeHelper.Tessellate(volume, RoundDetail).ForEach(face => Add(face.V0, face.V1, face.V2));
            return;
        }

        for (var face = 0; face < 6; face++)
        {
            // Faces 0 to 2 lie on the positive sides, 3 to 5 opposite: face 4 sits at -Y and spans
            // Z and X.
            var middle = volume.Pose.Position + (Edge(face) * (face < 3 ? 1 : -1));
            var (across, along) = (Edge(face + 1), Edge(face + 2));
            Add(middle - across - along, middle + across - along, middle + across + along);
            Add(middle - across - along, middle + across + along, middle - across + along);
        }

        Vector3 Edge(int axis) => volume.Pose.Rotation * Vector3.Zero.WithElement(axis % 3, volume.Half[axis % 3]);

        void Add(Vector3 a, Vector3 b, Vector3 c)
        {
            // Relies on the volume's position lying inside; face 3, for one, comes in wound
            // inwards, so its b and c swap.
            var outwards = Vector3.Dot(Vector3.Cross(b - a, c - a), a - volume.Pose.Position) > 0;
            corners.AddRange(a, outwards ? b : c, outwards ? c : b);
        }
    }
}
