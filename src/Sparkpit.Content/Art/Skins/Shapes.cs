using System.Runtime.CompilerServices;
using static Sparkpit.Content.Art.Svg;

namespace Sparkpit.Content.Art;

/// <summary>White shapes and lights, to be coloured by the image that shows them.</summary>
public static class Shapes
{
    public static Sprite Disc => Sprite.Define(128, 128, () => Fill(Circle(64, 64, 63), Color.White));

    public static Sprite Ring => Sprite.Define(128, 128, () => Line(Circle(64, 64, 59), Color.White, 8));

    /// <summary>Corners of radius 28.</summary>
    public static Sprite Rounded => Sprite.Define(64, 64, () => Fill(Box(0, 0, 64, 64, 28), Color.White), new Insets(30));

    /// <summary>Fully round ends at any height up to 250.</summary>
    public static Sprite Pill => Sprite.Define(256, 256, () => Fill(Box(0, 0, 256, 256, 126), Color.White), new Insets(127));

    /// <summary>An outline that marks a card or button as selected; let it stand 8 units proud.</summary>
    public static Sprite Frame => Sprite.Define(96, 96, () => Line(Box(5, 5, 86, 86, 34), Color.White, 9), new Insets(42));

    /// <summary>A band whose ends lean like the titles.</summary>
    public static Sprite Slant => Sprite.Define(96, 128, () => Fill("M24 0h72L72 128H0z", Color.White), new Insets(30, 0));

    public static Sprite Sparkle =>
        Sprite.Define(128, 128, () => Fill("M64 0q6 58 64 64-58 6-64 64-6-58-64-64 58-6 64-64z", Color.White));

    public static Sprite Glow => Soft(256, 256, () =>
        Radial("glow", 128, 128, 128, White(1), White(0.7f), White(0.3f), White(0.08f), White(0))
            + Fill(Circle(128, 128, 128), "glow"));

    /// <summary>A sunburst, for behind a reward.</summary>
    public static Sprite Rays => Soft(768, 768, () => Radial("fade", 384, 384, 384, White(1), White(0.45f), White(0))
        + string.Concat(Enumerable.Range(0, 12).Select(ray => Turned(ray * 30, 384, 384, Fill("M384 384 334 0h100z", "fade")))));

    /// <summary>Solid at the bottom and clear at the top.</summary>
    public static Sprite Fade =>
        Soft(8, 128, () => Vertical("fade", 0, 128, White(0), White(0.65f), White(1)) + Fill("M0 0h8v128H0z", "fade"));

    /// <summary>Clear in the middle and solid at the corners.</summary>
    public static Sprite Vignette => Soft(256, 256, () =>
        Radial("edge", 128, 128, 181, White(0), White(0), White(0.35f), White(1)) + Fill("M0 0h256v256H0z", "edge"));

    /// <summary>A tile of diagonal warning stripes.</summary>
    public static Sprite Stripes => Sprite.Define(96, 96, () => Fill("M0 0h48L0 48zM96 0v48L48 96H0z", Color.White));

    /// <summary>A tile of cogs, bolts and nuts.</summary>
    public static Sprite Pattern => Sprite.Define(320, 320, () => Line(Circle(80, 80, 27), Color.White, 20)
        + string.Concat(
            Enumerable.Range(0, 8).Select(tooth => Turned(tooth * 45, 80, 80, Fill(Box(71, 30, 18, 20, 4), Color.White))))
        + Fill("M250 190l-44 58h28l-8 42 48-62h-30z", Color.White)
        + Line(Star(240, 80, 6, 20), Color.White, 11) + Line(Star(80, 240, 6, 20), Color.White, 11));

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);

    private static Sprite Soft(float width, float height, Func<string> art, [CallerMemberName] string name = "") =>
        Assets.Define<Sprite>(name, sprite => (sprite.Size, sprite.Svg, sprite.IsSoft) = (new(width, height), art, true));
}
