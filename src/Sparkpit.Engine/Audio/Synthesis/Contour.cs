namespace Sparkpit.Engine.Audio;

/// <summary>A frequency or a level as it changes over a track's seconds. A plain number is one that stays put.</summary>
public sealed class Contour(Func<float, float> valueAt)
{
    public static implicit operator Contour(float value) => new(_ => value);

    public static Contour operator *(Contour left, Contour right) => new(time => left.At(time) * right.At(time));

    /// <summary>Moves by equal musical steps from one positive value to another, and stays there.</summary>
    public static Contour Sweep(float from, float to, float seconds) =>
        new(time => from * MathF.Pow(to / from, Math.Min(time / seconds, 1)));

    /// <summary>Straight lines through the points, level before the first and after the last.</summary>
    public static Contour Through(params (float Time, float Value)[] points) => new(time =>
    {
        var next = 0;
        while (next < points.Length - 1 && points[next].Time < time)
        {
            next++;
        }

        var (from, to) = (points[Math.Max(next - 1, 0)], points[next]);
        return float.Lerp(from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, time));
    });

    /// <summary>Swings about 1: multiply a frequency by it for vibrato, or a level for tremolo.</summary>
    public static Contour Wobble(float hertz, float depth) => new(time => 1 + (depth * MathF.Sin(MathF.Tau * hertz * time)));

    /// <summary>Wanders about 1 at random, turning so many times a second.</summary>
    public static Contour Flutter(float hertz, float depth, int seed = 1)
    {
        var random = new Random(seed);
        var turns = Enumerable.Range(0, 256).Select(_ => (random.NextSingle() * 2) - 1).ToArray();
        return new(time =>
        {
            var turn = (int)(time * hertz);
            var along = (time * hertz) - turn;
            var eased = along * along * (3 - (2 * along));
            return 1 + (depth * float.Lerp(turns[turn % turns.Length], turns[(turn + 1) % turns.Length], eased));
        });
    }

    public float At(float time) => valueAt(time);
}
