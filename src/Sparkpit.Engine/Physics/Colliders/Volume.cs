using Jitter2.Collision;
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
