namespace Veyland.Helpers;

/// <summary>
/// Random draws with an optional acceptance test. When the attempts run out, the last draw stands, accepted or not.
/// </summary>
public static class RandomHelper
{
    public const int MaxAttempt = 100;

    /// <summary>Both ends included.</summary>
    public static float RandomRange(float min, float max, Predicate<float>? predicate = null) =>
        Draw(() => Rng.Range(min, max), predicate);

    /// <summary>The maximum is excluded.</summary>
    public static int RandomRange(int min, int max, Predicate<int>? predicate = null) =>
        Draw(() => Rng.Range(min, max), predicate);

    public static float RandomRange(RangeFloatVariable range, Predicate<float>? predicate = null) =>
        RandomRange(range.minValue, range.maxValue, predicate);

    public static int RandomRange(RangeIntVariable range, Predicate<int>? predicate = null) =>
        RandomRange(range.minValue, range.maxValue, predicate);

    public static Vector3 RandomRange(Vector3 min, Vector3 max, Predicate<Vector3>? predicate = null) =>
        Draw(() => InBox(min, max), predicate);

    public static float RandomRange(Between minMaxCurve) => Rng.Range(minMaxCurve.Min, minMaxCurve.Max);

    public static float Random01(Predicate<float>? predicate = null) => RandomRange(0f, 1f, predicate);

    public static float RandomOpposite(float range, Predicate<float>? predicate = null) => RandomRange(-range, range, predicate);

    public static int RandomOpposite(int range, Predicate<int>? predicate = null) => RandomRange(-range, range, predicate);

    /// <summary>From -1 to 1 on each chosen axis; not normalised.</summary>
    public static Vector3 RandomDirection(AxisFlag axisFlag = AxisFlag.All)
    {
        return new Vector3(Along(AxisFlag.X), Along(AxisFlag.Y), Along(AxisFlag.Z));

        float Along(AxisFlag axis) => axisFlag.HasFlag(axis) ? Rng.Range(-1f, 1f) : 0;
    }

    public static Vector3 RandomDirection(Predicate<Vector3>? predicate, AxisFlag axisFlag = AxisFlag.All) =>
        Draw(() => RandomDirection(axisFlag), predicate);

    /// <summary>A point on the sphere's surface.</summary>
    public static Vector3 RandomPositionByBounds(Vector3 center, float radius, Predicate<Vector3>? predicate = null) =>
        Draw(() => center + (radius * RandomDirection().Normalized), predicate, redraws: MaxAttempt);

    /// <summary>A point inside the box.</summary>
    public static Vector3 RandonPositionByBounds(Bounds boundingBox, Predicate<Vector3>? predicate = null) =>
        Draw(() => InBox(boundingBox.Min, boundingBox.Max), predicate, redraws: MaxAttempt);

    private static Vector3 InBox(Vector3 min, Vector3 max) =>
        new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));

    private static T Draw<T>(Func<T> draw, Predicate<T>? accepts, int redraws = MaxAttempt + 1)
    {
        var drawn = draw();
        while (accepts is not null && !accepts(drawn) && redraws-- > 0)
        {
            drawn = draw();
        }

        return drawn;
    }
}
