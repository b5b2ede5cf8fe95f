namespace Sparkpit.Engine.Animation;

/// <summary>The shapes of the eases.</summary>
public static class Easing
{
    // Gives an overshoot of a tenth.
    private const float BackPull = 1.70158f;

    /// <summary>Exactly 0 up to time 0 and exactly 1 from time 1; back and elastic eases leave that range in between.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.QuadIn => t * t,
        Ease.QuadOut => PowerOut(t, 2),
        Ease.QuadInOut => PowerInOut(t, 2),
        Ease.SineInOut => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.CubicIn => t * t * t,
        Ease.CubicOut => PowerOut(t, 3),
        Ease.CubicInOut => PowerInOut(t, 3),
        Ease.QuintOut => PowerOut(t, 5),
        Ease.BackIn => BackIn(t),
        Ease.BackOut => 1 - BackIn(1 - t),
        Ease.ElasticOut => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f)),
        Ease.BounceOut => BounceOut(t),
        _ => t,
    };

    private static float PowerOut(float t, int power) => 1 - MathF.Pow(1 - t, power);

    private static float PowerInOut(float t, int power) =>
        t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 1 - (MathF.Pow(2 - (2 * t), power) / 2);

    private static float BackIn(float t) => t * t * (((BackPull + 1) * t) - BackPull);

    /// <summary>A fall of one unit of time, then three bounces, each half as long as the one before.</summary>
    private static float BounceOut(float t)
    {
        var time = t * 2.75f;
        var (apex, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - (halfLength * halfLength) + ((time - apex) * (time - apex));
    }
}
