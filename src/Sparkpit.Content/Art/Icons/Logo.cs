/*
 * Builds the wordmark, the saw blade and the window's icon as SVG. The letters are bare centre
 * lines, which Lettering passes to Extruded, and Extruded strokes the same lines seven times at
 * different widths and offsets to give them an outline and depth. Wordmark and Blade are defined
 * as sprites and drawn through a function, while WindowIcon rasterizes its emblem at once and
 * returns the pixels.
 */
using static Sparkpit.Content.Art.Svg;

namespace Sparkpit.Content.Art;

/// <summary>The game's name in its own lettering, and the saw blade that goes behind it.</summary>
public static class Logo
{
    private const int IconPixels = 128;

    // Each letter is a line through a box 64 wide and 110 high.
    private const string S = "M62 0H18L0 18V39L16 55H48L64 71V92L46 110H2";
    private const string P = "M0 110V0H46L64 18V46L46 64H0";
    private const string A = "M0 110V20L20 0H44L64 20V110M0 68H64";
    /// <summary>
    /// Adds a leg to P, so a change to P reshapes this letter as well.
    /// </summary>
    private const string R = P + "M34 64 66 110";
    private const string K = "M0 0V110M64 0 24 55 66 110M0 55H24";
    private const string T = "M-4 0H76M36 0V110";
    private const string Bolt = "M34-52-22 66H14L0 172 72 36H34L62-52z";

    /// <summary>
    /// P ends near x 270 + 64 × 1.38 = 358 and T begins near 563, before line width. The bolt fills
    /// that gap, from about 393 to 516.
    /// </summary>
    public static Sprite Wordmark => Sprite.Define(960, 620, () => "<g transform='rotate(-6 480 280) translate(50 0) skewX(-10)'>"
        + Moved(112, 72, Lettering(Swatch.Amber, (S, 0), (P, 116), (A, 230), (R, 348), (K, 466)), scale: 1.38f)
        + Moved(270, 316, Lettering(Swatch.White, (P, 0), (T, 216)), scale: 1.38f)
        + Moved(422, 316, Extruded(Swatch.Blue, [(Bolt, 0)], 8, filled: true), scale: 1.3f) + "</g>");

    public static Sprite Blade => Sprite.Define(512, 512, () =>
    {
        var teeth = Star(256, 256, 16, 246, 200, 216, 232);
        // The holes lie 164 from the centre, so with their radius of 13 they stay between the hub
        // at 144 and the ring at 188.
        var holes = Enumerable.Range(0, 8).Select(hole => Turned(hole * 45, 256, 256, Fill(Circle(256, 92, 13), Theme.Ink)));
        // The ink line goes under the steel, so only its outer half shows: 246 + 9 = 255, just
        // inside the 256 available.
        return Radial(
            "steel", 256, 256, 246, Swatch.Steel.Dark, Swatch.Steel.Dark, Swatch.Steel.Base, Swatch.Steel.Light, Color.White)
            + Line(teeth, Theme.Ink, 18) + Fill(teeth, "steel") + Line(Circle(256, 256, 188), Swatch.Steel.Dark, 4)
            + string.Concat(holes)
            + Radial("hub", 256, 256, 136, Swatch.Orange.Light, Swatch.Red.Base)
            + Fill(Circle(256, 256, 144), Theme.Ink) + Fill(Circle(256, 256, 136), "hub");
    });

    /// <summary>The blade with a spark on its hub. It needs no run, since the window opens before one.</summary>
    public static Bitmap WindowIcon()
    {
        var emblem = new Sprite
        {
            Svg = () => Sticker.Of((Star(64, 61, 10, 54, 40, 47), Swatch.White), (Circle(64, 59, 30), Swatch.Red))
                + Moved(18, 16, Sticker.Of(("M76 8 28 70h28l-8 44 52-66H70z", Swatch.Gold)), scale: 0.72f),
        };
        var icon = new Bitmap(IconPixels, IconPixels);
        emblem.Rasterize(IconPixels, IconPixels).CopyTo(icon.Data, 0);
        return icon;
    }

    private static string Lettering(Swatch swatch, params (string Path, float X)[] letters) =>
        Extruded(swatch, letters, 38, filled: false);

    private static string Extruded(Swatch swatch, (string Path, float X)[] letters, float width, bool filled)
    {
        var (ink, side) = ($"#{Theme.Ink.ToHex()}", $"#{swatch.Dark.ToHex()}");
        // Layers go from back to front. Ink is 26 wider than the face, so 13 shows on either side.
        // The gradient's id is the swatch's name, which keeps the wordmark's three gradients
        // apart.
        return Vertical(swatch.Name, 0, 110, swatch.Light, swatch.Base)
            + Layer(ink, 26, 24) + Layer(ink, 26, 12) + Layer(ink, 26, 0) + Layer(side, 0, 16) + Layer(side, 0, 8)
            + Layer("white", 0, -2) + Layer($"url(#{swatch.Name})", 0, 2);

        string Layer(string paint, float grow, float drop) =>
            string.Concat(letters.Select(letter => Moved(letter.X, drop, Stroke(letter.Path, paint, width + grow, filled))));
    }
}
