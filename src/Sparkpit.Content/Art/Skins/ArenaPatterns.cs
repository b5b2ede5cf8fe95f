namespace Sparkpit.Content.Art;

/// <summary>A white, tiling motif for each arena's ground on the trophy road.</summary>
public static class ArenaPatterns
{
    private const float Tile = 320;

    /// <summary>Paths in a square of 160: a tyre, dunes, a snowflake, a bolt and a flame.</summary>
    private static readonly Func<string>[] s_motifs =
    [
        () => Outline(Svg.Star(80, 80, 10, 48, 48, 38, 38)) + Outline(Svg.Circle(80, 80, 14)),
        () => Outline("M24 92q28-44 56 0t56 0M24 124q28-44 56 0t56 0") + Svg.Fill(Svg.Circle(108, 46, 18), Color.White),
        () => string.Concat(Enumerable.Range(0, 6).Select(arm =>
            Svg.Turned(arm * 60, 80, 80, Outline("M80 80V26M64 38l16 16 16-16")))),
        () => Svg.Fill("M94 22 44 90h32l-10 48 54-70H86z", Color.White),
        () => Svg.Fill("M84 20c4 30 38 44 38 80a42 40 0 0 1-84 0c0-16 8-26 16-34 2 10 6 14 12 16-2-24 4-46 18-62z", Color.White),
    ];

    /// <summary>Arenas are counted from 1.</summary>
    public static Sprite Of(int arena) => Sprite.Define(
        Tile, Tile, () =>
            s_motifs[arena - 1]() + Svg.Moved(Tile / 2, Tile / 2, s_motifs[arena - 1]()), name: $"Arena pattern {arena}");

    private static string Outline(string path) => Svg.Line(path, Color.White, 11);
}
