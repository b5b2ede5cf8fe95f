using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Sparkpit.Engine.Physics;

/// <summary>
/// A convex volume at a pose: the hull of some points, or else a box grown by a radius (so also a ball or capsule).
/// </summary>
internal readonly record struct Volume(Pose Pose, Vector3 Half, float Radius = 0, Vector3[]? Points = null) : ISupportMappable
{
    /// <summary>Flat boxes keep a sliver of thickness, which the collision search needs.</summary>
    private const float LeastHalf = 5e-4f;

    public Bounds LocalBounds => BoundsAlong(Pose.Identity);

    public Bounds Bounds => BoundsAlong(Pose);

    public static Volume Box(Pose pose, Vector3 size) => new(pose, Vector3.Max(Vector3.Abs(size) / 2, new Vector3(LeastHalf)));

    public static Volume Ball(Vector3 center, float radius) =>
        new(new Pose(center, Quaternion.Identity), Vector3.Zero, Math.Max(radius, LeastHalf));

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Pose * Farthest(Pose.Rotation.Inverted * (Vector3)direction);

    public void GetCenter(out JVector point) => point = Pose.Position;

    public Bounds BoundsAlong(Pose pose)
    {
        if (Points is null)
        {
            var core = new Bounds(Vector3.Zero, Half * 2).Transformed(Matrix4x4.CreateFromQuaternion(pose.Rotation));
            return new Bounds(pose.Position, core.Size + new Vector3(Radius * 2));
        }

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in Points)
        {
            var placed = pose * point;
            (min, max) = (Vector3.Min(min, placed), Vector3.Max(max, placed));
        }

        return Bounds.FromMinMax(min, max);
    }

    /// <summary>Whether the volume shares a point with a solver shape.</summary>
    public bool Overlaps(RigidBodyShape shape)
    {
        ref var place = ref shape.RigidBody.Data;
        return shape is VolumeShape { Volume: var solid }
            && Meets(solid with { Pose = new Pose(place.Position, place.Orientation) * solid.Pose }) is { } meets
            ? meets
            : NarrowPhase.Overlap(this, shape, place.Orientation, place.Position);
    }

    /// <summary>
    /// Whether two volumes share a point, told exactly for boxes and balls, which most queries and triggers are; null for
    /// the other shapes, which take the general search.
    /// </summary>
    public bool? Meets(in Volume other)
    {
        if (Points is not null || other.Points is not null)
        {
            return null;
        }

        return (Radius, other.Radius) switch
        {
            (0, 0) => BoxesMeet(this, other),
            (_, 0) when Half == Vector3.Zero => other.Reaches(Pose.Position, Radius),
            (0, _) when other.Half == Vector3.Zero => Reaches(other.Pose.Position, other.Radius),
            _ when Half == Vector3.Zero && other.Half == Vector3.Zero =>
                Vector3.Distance(Pose.Position, other.Pose.Position) <= Radius + other.Radius,
            _ => null,
        };
    }

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (Points is not null)
        {
            var apart = NarrowPhase.Distance(
                this, SupportPrimitives.CreatePoint(), JQuaternion.Identity, point, out var closest, out _, out _, out _);
            return apart ? closest : point;
        }

        var local = Pose.ToLocal(point);
        var core = Vector3.Clamp(local, -Half, Half);
        return Vector3.Distance(local, core) <= Radius ? point : Pose * (core + ((local - core).Normalized * Radius));
    }

    /// <summary>A ray that starts inside misses.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        if (Points is not null || Radius > 0)
        {
            var hit = NarrowPhase.RayCast(this, origin, direction, out distance, out var found);
            normal = found;
            return hit && distance > 0;
        }

        var (start, way) = (Pose.ToLocal(origin), Pose.Rotation.Inverted * direction);
        var (face, leaves) = (Vector3.Zero, float.PositiveInfinity);
        distance = float.NegativeInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var side = MathF.CopySign(Half[axis], way[axis]);
            var enters = (-side - start[axis]) / way[axis];
            if (enters > distance)
            {
                (distance, face) = (enters, Vector3.Zero.WithElement(axis, -Maths.Sign(side)));
            }

            leaves = float.MinNumber(leaves, (side - start[axis]) / way[axis]);
        }

        normal = Pose.Rotation * face;
        return distance >= 0 && distance <= leaves && float.IsFinite(distance);
    }

    /// <summary>Two boxes are apart exactly when one of their 15 separating axes parts them.</summary>
    private static bool BoxesMeet(in Volume a, in Volume b)
    {
        var turn = a.Pose.Rotation.Inverted * b.Pose.Rotation;
        Span<Vector3> axes = [turn * Vector3.UnitX, turn * Vector3.UnitY, turn * Vector3.UnitZ];
        var apart = a.Pose.ToLocal(b.Pose.Position);
        for (var i = 0; i < 3; i++)
        {
            var reach = a.Half[i] + (b.Half.X * Math.Abs(axes[0][i])) + (b.Half.Y * Math.Abs(axes[1][i]))
                + (b.Half.Z * Math.Abs(axes[2][i]));
            if (Math.Abs(apart[i]) > reach)
            {
                return false;
            }
        }

        for (var j = 0; j < 3; j++)
        {
            if (Math.Abs(Vector3.Dot(apart, axes[j])) > Vector3.Dot(a.Half, Vector3.Abs(axes[j])) + b.Half[j])
            {
                return false;
            }
        }

        // Axes across an edge of each; nearly parallel edges are already covered by the faces' axes.
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(Vector3.Zero.WithElement(i, 1), axes[j]);
                if (axis.LengthSquared() < 1e-6f)
                {
                    continue;
                }

                var reach = Vector3.Dot(a.Half, Vector3.Abs(axis)) + (b.Half.X * Math.Abs(Vector3.Dot(axis, axes[0])))
                    + (b.Half.Y * Math.Abs(Vector3.Dot(axis, axes[1]))) + (b.Half.Z * Math.Abs(Vector3.Dot(axis, axes[2])));
                if (Math.Abs(Vector3.Dot(apart, axis)) > reach)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private bool Reaches(Vector3 point, float radius)
    {
        var local = Pose.ToLocal(point);
        return Vector3.DistanceSquared(local, Vector3.Clamp(local, -Half, Half)) <= radius * radius;
    }

    private Vector3 Farthest(Vector3 direction)
    {
        if (Points is null)
        {
            var corner = Vector3.CopySign(Half, direction);
            return Radius > 0 && direction.Length() is > 0 and var length ? corner + (direction * (Radius / length)) : corner;
        }

        var (farthest, reach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var point in Points)
        {
            if (Vector3.Dot(point, direction) is var along && along > reach)
            {
                (farthest, reach) = (point, along);
            }
        }

        return farthest;
    }
}
