using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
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

    private const int Lanes = 4;

    private readonly Vector3[]? _points = Points;

    /// <summary>
    /// The hull's points again, as all their x, then all their y, then all their z, each run filled up to a whole number of
    /// lanes with copies of the first point: the search for the farthest point, which the collision search asks for again
    /// and again, then takes four at a time.
    /// </summary>
    private readonly float[]? _columns = ColumnsOf(Points);

    /// <summary>A hull's corners about its origin; null for a box, ball or capsule.</summary>
    public Vector3[]? Points
    {
        get => _points;
        init => (_points, _columns) = (value, ColumnsOf(value));
    }

    public Bounds LocalBounds => BoundsAlong(Pose.Identity);

    public Bounds Bounds => BoundsAlong(Pose);

    public static Volume Box(Pose pose, Vector3 size) => new(pose, Vector3.Max(Vector3.Abs(size) / 2, new Vector3(LeastHalf)));

    public static Volume Ball(Vector3 center, float radius) =>
        new(new Pose(center, Quaternion.Identity), Vector3.Zero, Math.Max(radius, LeastHalf));

    public void SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    /// <summary>The point of the volume that reaches farthest along the direction.</summary>
    public Vector3 Support(Vector3 direction) => Pose * Farthest(Pose.Rotation.Inverted * direction);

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

        // The axes are taken one after another in plain numbers: every wheel asks this of the ground in every step.
        var (start, way) = (Pose.ToLocal(origin), Pose.Rotation.Inverted * direction);
        var (face, leaves) = (Vector3.Zero, float.PositiveInfinity);
        distance = float.NegativeInfinity;
        if (Slab(Half.X, start.X, way.X, ref distance, ref leaves) is var x && !float.IsNaN(x))
        {
            face = new Vector3(x, 0, 0);
        }

        if (Slab(Half.Y, start.Y, way.Y, ref distance, ref leaves) is var y && !float.IsNaN(y))
        {
            face = new Vector3(0, y, 0);
        }

        if (Slab(Half.Z, start.Z, way.Z, ref distance, ref leaves) is var z && !float.IsNaN(z))
        {
            face = new Vector3(0, 0, z);
        }

        normal = Pose.Rotation * face;
        return distance >= 0 && distance <= leaves && float.IsFinite(distance);
    }

    /// <summary>
    /// Where the ray enters and leaves the box between its two faces across one axis, kept when it enters later or leaves
    /// sooner than across the axes before; the entering face's side (1 or -1) when it enters later, else NaN.
    /// </summary>
    private static float Slab(float half, float start, float way, ref float enters, ref float leaves)
    {
        var side = MathF.CopySign(half, way);
        var entering = (-side - start) / way;
        leaves = float.MinNumber(leaves, (side - start) / way);
        if (entering > enters)
        {
            enters = entering;
            return -Maths.Sign(side);
        }

        return float.NaN;
    }

    /// <summary>
    /// Two boxes are apart exactly when one of their 15 separating axes parts them. The axes are written out one by one,
    /// since triggers and queries ask this of most pairs they meet.
    /// </summary>
    private static bool BoxesMeet(in Volume a, in Volume b)
    {
        var turn = a.Pose.Rotation.Inverted * b.Pose.Rotation;
        var (x, y, z) = (turn * Vector3.UnitX, turn * Vector3.UnitY, turn * Vector3.UnitZ);
        var apart = a.Pose.ToLocal(b.Pose.Position);
        var (half, other) = (a.Half, b.Half);
        if (Parts(apart.X, half.X, other, x.X, y.X, z.X) || Parts(apart.Y, half.Y, other, x.Y, y.Y, z.Y)
            || Parts(apart.Z, half.Z, other, x.Z, y.Z, z.Z))
        {
            return false;
        }

        if (Math.Abs(Vector3.Dot(apart, x)) > Vector3.Dot(half, Vector3.Abs(x)) + other.X
            || Math.Abs(Vector3.Dot(apart, y)) > Vector3.Dot(half, Vector3.Abs(y)) + other.Y
            || Math.Abs(Vector3.Dot(apart, z)) > Vector3.Dot(half, Vector3.Abs(z)) + other.Z)
        {
            return false;
        }

        // Axes across an edge of each; nearly parallel edges are already covered by the faces' axes.
        return !(PartsAcross(Vector3.UnitX, x) || PartsAcross(Vector3.UnitX, y) || PartsAcross(Vector3.UnitX, z)
            || PartsAcross(Vector3.UnitY, x) || PartsAcross(Vector3.UnitY, y) || PartsAcross(Vector3.UnitY, z)
            || PartsAcross(Vector3.UnitZ, x) || PartsAcross(Vector3.UnitZ, y) || PartsAcross(Vector3.UnitZ, z));

        bool PartsAcross(Vector3 edge, Vector3 otherEdge)
        {
            var axis = Vector3.Cross(edge, otherEdge);
            if (axis.LengthSquared() < 1e-6f)
            {
                return false;
            }

            var reach = Vector3.Dot(half, Vector3.Abs(axis)) + (other.X * Math.Abs(Vector3.Dot(axis, x)))
                + (other.Y * Math.Abs(Vector3.Dot(axis, y))) + (other.Z * Math.Abs(Vector3.Dot(axis, z)));
            return Math.Abs(Vector3.Dot(apart, axis)) > reach;
        }
    }

    /// <summary>Whether one of the first box's own axes parts the boxes, given the second's axes' parts along it.</summary>
    private static bool Parts(float apart, float half, Vector3 other, float alongX, float alongY, float alongZ) =>
        Math.Abs(apart) > half + (other.X * Math.Abs(alongX)) + (other.Y * Math.Abs(alongY)) + (other.Z * Math.Abs(alongZ));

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

        return FarthestPoint(direction);
    }

    private static float[]? ColumnsOf(Vector3[]? points)
    {
        if (points is null)
        {
            return null;
        }

        var width = (points.Length + Lanes - 1) / Lanes * Lanes;
        var columns = new float[3 * width];
        for (var i = 0; i < width; i++)
        {
            var point = points[i < points.Length ? i : 0];
            (columns[i], columns[width + i], columns[(2 * width) + i]) = (point.X, point.Y, point.Z);
        }

        return columns;
    }

    /// <summary>
    /// The first of the points that reach farthest along the direction: what a walk over them in order finds, keeping each
    /// point that reaches farther than all before it. Each lane walks its own share of the points so, and of the lanes'
    /// finds the farthest, the earliest of equals, is the walk's. A reach is summed as <see cref="Vector3.Dot"/> sums it,
    /// (x·dx + y·dy) + z·dz, so it is the same number but for the sign of a zero, which no comparison tells apart. The
    /// copies that fill the last lanes come after the point that they copy, so they never win.
    /// </summary>
    private Vector3 FarthestPoint(Vector3 direction)
    {
        var columns = _columns!;
        var width = columns.Length / 3;
        var (alongX, alongY, alongZ) = (Vector128.Create(direction.X), Vector128.Create(direction.Y), Vector128.Create(direction.Z));
        var (best, found, index) =
            (Vector128.Create(float.NegativeInfinity), Vector128.Create(-1), Vector128.Create(0, 1, 2, 3));
        ref var first = ref MemoryMarshal.GetArrayDataReference(columns);
        for (var i = 0; i < width; i += Lanes)
        {
            var x = Vector128.LoadUnsafe(ref first, (nuint)i);
            var y = Vector128.LoadUnsafe(ref first, (nuint)(width + i));
            var z = Vector128.LoadUnsafe(ref first, (nuint)((2 * width) + i));
            var reach = ((x * alongX) + (y * alongY)) + (z * alongZ);
            var farther = Vector128.GreaterThan(reach, best);
            best = Vector128.ConditionalSelect(farther, reach, best);
            found = Vector128.ConditionalSelect(farther.AsInt32(), index, found);
            index += Vector128.Create(Lanes);
        }

        var (winner, most) = (-1, float.NegativeInfinity);
        for (var lane = 0; lane < Lanes; lane++)
        {
            var (at, along) = (found[lane], best[lane]);
            if (at >= 0 && (winner < 0 || along > most || (along == most && at < winner)))
            {
                (winner, most) = (at, along);
            }
        }

        return winner < 0 ? Vector3.Zero : _points![winner];
    }
}
