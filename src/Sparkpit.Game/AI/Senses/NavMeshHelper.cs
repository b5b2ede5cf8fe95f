using Sparkpit.Robots;

namespace Sparkpit.AI;

/// <summary>
/// Samples a ring round a position, from straight ahead and on clockwise, and keeps the points that can be driven to in a
/// straight line. Callers bring the list to fill, so that sampling allocates nothing, and may stop it at the first points.
/// </summary>
public static class NavMeshHelper
{
    public const float ReachablePointPartitionAngles = 15;

    /// <summary>How far a car's ring lies beyond its corners.</summary>
    public const float ReachablePointMaxDistance = 5;

    private static readonly PerRun<List<Vector3>> s_scratch = new(() => []);

    public static float RingRadiusOf(CarPhysics car) => (car.CalcDiagonalOfBounds() / 2) + ReachablePointMaxDistance;

    public static bool TryGetReachablePointsFromSource(
        Vector3 position, Quaternion rotation, List<Vector3> points, float angles, float maxDistance,
        Predicate<Vector3>? filter = null, int limit = int.MaxValue)
    {
        ArgumentOutOfRangeException.ThrowIfZero(angles);
        points.Clear();
        for (var i = 0; i < 360 / angles && points.Count < limit; i++)
        {
            var candidate = RingPoint(position, rotation, angles, i, maxDistance);
            if (!NavQuery.Raycast(position, candidate, out _) && filter?.Invoke(candidate) != false)
            {
                points.Add(candidate);
            }
        }

        return points.Count > 0;
    }

    /// <summary>The ring's sample at an index, so that one who runs the surface out to it himself gets the same point.</summary>
    public static Vector3 RingPoint(Vector3 position, Quaternion rotation, float angles, int index, float maxDistance)
    {
        var (sin, cos) = MathF.SinCos(index * angles * Maths.Deg2Rad);
        return position + (rotation * new Vector3(sin, 0, cos) * maxDistance);
    }

    public static bool TryGetReachablePointsFromSource(
        Entity source, List<Vector3> points, float angles, float maxDistance, Predicate<Vector3>? filter = null,
        int limit = int.MaxValue) =>
        TryGetReachablePointsFromSource(source.Position, source.Rotation, points, angles, maxDistance, filter, limit);

    public static bool TryGetReachablePointsFromSource(
        CarPhysics car, List<Vector3> points, float angles, float maxDistanceMultiplier, Predicate<Vector3>? filter = null,
        int limit = int.MaxValue) =>
        TryGetReachablePointsFromSource(car.Entity, points, angles, RingRadiusOf(car) * maxDistanceMultiplier, filter, limit);

    public static bool TryGetRandomReachablePointFromSource(
        Entity source, out Vector3 point, float angles, float maxDistance, Predicate<Vector3>? filter = null)
    {
        var found = TryGetReachablePointsFromSource(source, s_scratch.Value, angles, maxDistance, filter);
        point = KTExtensionMethods.GetRandom(s_scratch.Value);
        return found;
    }

    public static int CalcNumOfReachablePoints(
        Vector3 position, Quaternion rotation, float angles, float maxDistance, Predicate<Vector3>? filter = null)
    {
        TryGetReachablePointsFromSource(position, rotation, s_scratch.Value, angles, maxDistance, filter);
        return s_scratch.Value.Count;
    }
}
