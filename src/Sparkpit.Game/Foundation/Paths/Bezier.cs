namespace Nimbrel;

/// <summary>A chain of cubic segments in the entity's space. Segment i runs from point i to the next.</summary>
public sealed class Bezier : Component
{
    [Authored] public List<Point> controlPoints = [new(), new() { position = Vector3.Forward }];

    /// <summary>Adds a segment from the last point back to the first.</summary>
    [Authored] public bool loop;

    public int SegmentCount => loop ? controlPoints.Count : Math.Max(0, controlPoints.Count - 1);

    public static Vector3 BezierPathCalculation(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var rest = 1 - t;
        return (rest * rest * rest * p0) + (3 * rest * rest * t * p1) + (3 * rest * t * t * p2) + (t * t * t * p3);
    }

    /// <summary>The length of the curve drawn as <paramref name="res"/> straight pieces.</summary>
    public static float GetApproximateLength(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, int res) =>
        Enumerable.Range(0, Math.Max(0, res)).Sum(piece => Vector3.Distance(
            BezierPathCalculation(p0, p1, p2, p3, (float)piece / res),
            BezierPathCalculation(p0, p1, p2, p3, (piece + 1f) / res)));

    /// <summary>False, with the identity, when there is no such segment.</summary>
    public bool LocalEvaluate(int index, float t, out Matrix4x4 transform)
    {
        if (index >= SegmentCount)
        {
            transform = Matrix4x4.Identity;
            return false;
        }

        var (from, to) = EndsOf(index);
        transform = Matrix4x4.CreateFromQuaternion(Quaternion.Lerp(from.OutRotation, to.InRotation, Maths.Clamp01(t)));
        transform.Translation = BezierPathCalculation(from.position, from.outTangentHandle, to.inTangentHandle, to.position, t);
        return true;
    }

    public bool Evaluate(int index, float t, out Matrix4x4 transform)
    {
        var exists = LocalEvaluate(index, t, out var local);
        transform = local * Entity.LocalToWorld;
        return exists;
    }

    public float GetApproximateLength(int res) => Enumerable.Range(0, SegmentCount).Sum(index => LengthOf(index, res));

    /// <summary>The local pose at a distance along the curve; the identity at or beyond its ends.</summary>
    public Matrix4x4 GetPoint(float length, int res)
    {
        for (var index = 0; index < SegmentCount && length > 0; index++)
        {
            var segment = LengthOf(index, res);
            var atJoint = length == segment && index < SegmentCount - 1;
            if ((length < segment || atJoint) && LocalEvaluate(index, length / segment, out var pose))
            {
                return pose;
            }

            length -= segment;
        }

        return Matrix4x4.Identity;
    }

    /// <summary>The middles of equal stretches of the curve.</summary>
    public Matrix4x4[] GetPoints(int pointCount, int res)
    {
        var stretch = GetApproximateLength(res) / pointCount;
        return [.. Enumerable.Range(0, pointCount).Select(i => GetPoint((i + 0.5f) * stretch, res))];
    }

    private (Point From, Point To) EndsOf(int index) => (controlPoints[index], controlPoints[(index + 1) % controlPoints.Count]);

    private float LengthOf(int index, int res)
    {
        var (from, to) = EndsOf(index);
        return GetApproximateLength(from.position, from.outTangentHandle, to.inTangentHandle, to.position, res);
    }

    /// <summary>Handles are positions, not offsets. A twist handle shows which way is up at its tangent handle.</summary>
    public sealed class Point
    {
        [Authored] public Vector3 position;
        [Authored] public Vector3 inTangentHandle = Vector3.Back;
        [Authored] public Vector3 inTangentTwistHandle = Vector3.Back + Vector3.Up;
        [Authored] public Vector3 outTangentHandle = Vector3.Forward;
        [Authored] public Vector3 outTangentTwistHandle = Vector3.Forward + Vector3.Up;

        public Vector3 InTangentPosition => inTangentHandle;

        public Vector3 OutTangentPosition => outTangentHandle;

        public Quaternion InRotation =>
            Quaternion.LookRotation(position - inTangentHandle, inTangentTwistHandle - inTangentHandle);

        public Quaternion OutRotation =>
            Quaternion.LookRotation(outTangentHandle - position, outTangentTwistHandle - outTangentHandle);
    }
}
