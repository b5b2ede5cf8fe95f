namespace Sparkpit.Engine.Rendering;

/// <summary>
/// Random numbers for things that are only for show, kept apart so that they never change how a game plays out.
/// </summary>
internal static class ShowRng
{
    private static readonly PerRun<Random> s_random = new(() => new Random(Runtime.Options.Seed));

    public static float Value => s_random.Value.NextSingle();

    public static float Signed => (Value * 2) - 1;

    public static Vector3 InCube => new(Signed, Signed, Signed);

    public static int Below(int count) => s_random.Value.Next(count);

    /// <summary>A direction within so many degrees of an axis.</summary>
    public static Vector3 InCone(Vector3 axis, float degrees)
    {
        var along = Maths.Lerp(1, MathF.Cos(degrees * Maths.Deg2Rad), Value);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        var across = MathF.Sqrt(Math.Max(0, 1 - (along * along)));
        return Quaternion.FromTo(Vector3.Forward, axis) * new Vector3(cos * across, sin * across, along);
    }
}
