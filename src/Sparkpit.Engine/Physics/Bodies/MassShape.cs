using Jitter2.LinearMath;

namespace Sparkpit.Engine.Physics;

/// <summary>How a body's mass is spread: its centre, and its inertia per kilogram about that centre.</summary>
internal readonly record struct MassShape(Vector3 Center, JSymmetricMatrix Inertia)
{
    /// <summary>No axis spins more freely than that of a small ball, so that a needle cannot upset the solver.</summary>
    private const float LeastInertia = 0.004f;

    public static MassShape Unit => new(Vector3.Zero, JSymmetricMatrix.Identity);

    /// <summary>Even density over the boxes around the solid colliders; null when there are none.</summary>
    public static MassShape? Of(List<Collider> colliders)
    {
        var (total, moment, inertia) = (0f, Vector3.Zero, JSymmetricMatrix.Zero);
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
            {
                continue;
            }

            var volume = collider.Fitted;
            var box = volume.LocalBounds;
            var (center, square) = (volume.Pose * box.Center, box.Size * box.Size / 12);
            var weight = Math.Max(box.Size.X * box.Size.Y * box.Size.Z, 1e-6f);
            var own = JSymmetricMatrix.CreateScale(square.Y + square.Z, square.X + square.Z, square.X + square.Y);
            total += weight;
            moment += center * weight;
            inertia +=
                (JSymmetricMatrix.Transform(own, JMatrix.CreateFromQuaternion(volume.Pose.Rotation)) + Offset(center)) * weight;
        }

        if (total == 0)
        {
            return null;
        }

        var middle = moment / total;
        return new MassShape(middle, (inertia * (1 / total)) - Offset(middle) + (JSymmetricMatrix.Identity * LeastInertia));
    }

    public static Vector3 Apply(in JSymmetricMatrix matrix, Vector3 vector) => new(
        (matrix.M11 * vector.X) + (matrix.M12 * vector.Y) + (matrix.M13 * vector.Z),
        (matrix.M12 * vector.X) + (matrix.M22 * vector.Y) + (matrix.M23 * vector.Z),
        (matrix.M13 * vector.X) + (matrix.M23 * vector.Y) + (matrix.M33 * vector.Z));

    private static JSymmetricMatrix Offset(Vector3 center) =>
        (JSymmetricMatrix.Identity * center.LengthSquared()) - JSymmetricMatrix.Outer(center);
}
