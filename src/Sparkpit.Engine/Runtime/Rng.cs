namespace Sparkpit.Engine;

/// <summary>The run's random numbers, all from its seed. Effects that are only for show keep a generator of their own.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    private static readonly PerRun<Random> s_random = new(() => new Random(Runtime.Options.Seed));

    /// <summary>Uniform from 0 to 1, both included.</summary>
    public static float Value => s_random.Value.Next(FloatSteps + 1) / (float)FloatSteps;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - (height * height));
            return new Vector3(cos * radius, height, sin * radius);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Uniform, both ends included.</summary>
    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>Uniform, <paramref name="max"/> excluded; <paramref name="min"/> when the two are equal.</summary>
    public static int Range(int min, int max) => min <= max ? s_random.Value.Next(min, max) : s_random.Value.Next(max, min) + 1;

    public static void Reseed(int seed) => s_random.Value = new Random(seed);
}
