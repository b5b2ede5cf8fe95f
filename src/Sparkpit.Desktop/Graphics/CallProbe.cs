namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// What the graphics driver spends on the thread that sends it work, per call and per triangle, for a developer. With
/// SPARKPIT_CALL_PROBE=1 the drawn frames that the bench times take turns: one as it is, one with every mesh call split in two
/// halves of its triangles, and one with every mesh call sent twice in a row. The second and the first differ only in calls,
/// the third and the second only in triangles. The pictures of the last two are not the game's.
/// </summary>
internal static class CallProbe
{
    public static readonly bool IsOn = Environment.GetEnvironmentVariable("SPARKPIT_CALL_PROBE") is { Length: > 0 };

    private static readonly PerRun<Way> s_way = new();

    public enum Way
    {
        AsItIs,
        SplitCalls,
        SentTwice,
    }

    /// <summary>How mesh calls are sent; as they are unless <see cref="IsOn"/>.</summary>
    public static ref Way Current => ref s_way.Value;
}
