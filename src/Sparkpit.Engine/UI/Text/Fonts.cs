using SkiaSharp;

namespace Sparkpit.Engine.UI;

/// <summary>
/// The game's typeface in two weights, backed by the machine's fonts for other scripts. Nothing here differs between runs.
/// </summary>
internal static class Fonts
{
    private const int StandIn = '?';
    private const int PreparingThreads = 4;

    private static readonly SKFont s_medium = Load("Inter-SemiBold.ttf");
    private static readonly SKFont s_bold = Load("Inter-Bold.ttf");
    private static readonly Dictionary<(int CodePoint, bool Bold), Glyph> s_glyphs = [];
    private static readonly Dictionary<string, SKFont> s_systemFonts = [];

    public static bool CanShowChinese => SystemFontFor('中') is not null;

    public static bool IsChinese(int codePoint) => codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    public static Glyph Glyph(int codePoint, bool bold) =>
        s_glyphs.TryGetValue((codePoint, bold), out var glyph)
            ? glyph
            : s_glyphs[(codePoint, bold)] = Find(codePoint, bold ? s_bold : s_medium);

    /// <summary>
    /// Works out the characters' distance fields in both weights on worker threads. A glyph that the caller draws meanwhile
    /// waits only for its own; the rest of the table stays with the caller's thread.
    /// </summary>
    public static Task Prepare(string characters)
    {
        Glyph[] glyphs = [.. characters.EnumerateRunes().SelectMany(rune => new[] { Glyph(rune.Value, false), Glyph(rune.Value, true) })];
        return Task.Run(() => Parallel.ForEach(
            glyphs, new ParallelOptions { MaxDegreeOfParallelism = PreparingThreads }, static glyph => _ = glyph.Field));
    }

    /// <summary>A glyph of its own, outside the table, whose shape is worked out afresh.</summary>
    public static Glyph Unshared(int codePoint, bool bold) => Find(codePoint, bold ? s_bold : s_medium);

    private static Glyph Find(int codePoint, SKFont own)
    {
        if (own.GetGlyph(codePoint < ' ' ? ' ' : codePoint) is > 0 and var id)
        {
            return new Glyph(own, id, isInTypeface: true);
        }

        return SystemFontFor(codePoint) is { } other
            ? new Glyph(other, other.GetGlyph(codePoint), isInTypeface: false)
            : new Glyph(own, own.GetGlyph(StandIn), isInTypeface: false);
    }

    private static SKFont? SystemFontFor(int codePoint)
    {
        foreach (var known in s_systemFonts.Values)
        {
            if (known.ContainsGlyph(codePoint))
            {
                return known;
            }
        }

        var typeface = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, ["zh-CN"], codePoint);
        return typeface is null ? null : s_systemFonts[typeface.FamilyName] = FontOf(typeface);
    }

    private static SKFont Load(string file)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(file);
        return FontOf(SKTypeface.FromStream(stream));
    }

    private static SKFont FontOf(SKTypeface typeface) =>
        new(typeface, DistanceField.TexelsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
