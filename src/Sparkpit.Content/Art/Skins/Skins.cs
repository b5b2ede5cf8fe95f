using static Sparkpit.Content.Art.Svg;

namespace Sparkpit.Content.Art;

/// <summary>The surfaces that widgets are made of. All but the round button stretch to any size.</summary>
public static class Skins
{
    /// <summary>The height at which a button's corners and lip have their full size.</summary>
    public const float ButtonHeight = 128;

    /// <summary>How much of a button's height lies below its face.</summary>
    public const float ButtonLip = 12;

    public const float BarHeight = 56;

    /// <summary>The ground of popups and of large groups.</summary>
    public static Sprite Panel => Sprite.Define(160, 160, () => Fill(Box(0, 0, 160, 160, 48), Theme.Ink)
        + Fill(Box(6, 6, 148, 148, 42), Color.Hex(0x2B3670)) + Fill(Box(6, 6, 148, 136, 42), Color.Hex(0x5468C0))
        + Fill(Box(6, 11, 148, 131, 42), Color.Hex(0x3F4F9E))
        + Fill(Box(15, 19, 130, 115, 34), Theme.Panel), new Insets(52, 64, 52, 56));

    /// <summary>A dark hollow that holds a list, a picture or a number.</summary>
    public static Sprite Well => Sprite.Define(96, 96, () => Fill(Box(0, 3, 96, 93, 30), Color.White.WithAlpha(0.12f))
        + Fill(Box(0, 0, 96, 93, 30), Theme.Ink) + Fill(Box(3, 7, 90, 83, 27), Theme.Ground), new Insets(36));

    /// <summary>A white speech bubble; put a <see cref="BubbleTail"/> on its edge.</summary>
    public static Sprite Bubble => Plate(Swatch.White);

    /// <summary>Points down. Its top 18 units lie over the bubble's edge.</summary>
    public static Sprite BubbleTail => Sprite.Define(72, 52, () => Fill("M4 12h64L40 48q-4 5-8 0z", Theme.Ink)
        + Fill("M6 6h60L36 43z", Swatch.White.Dark) + Fill("M6 0h60L36 33z", Swatch.White.Base));

    public static Sprite BarTrack => Sprite.Define(64, BarHeight, () =>
        Fill(Box(0, 0, 64, 56, 22), Theme.Ink) + Fill(Box(5, 5, 54, 46, 17), Color.Hex(0x1A2145)), new Insets(26));

    public static Sprite BarFill(Swatch swatch) => Define("bar", swatch, new(48, 46), new Insets(18, 0), () =>
        Shade(swatch, 6, 38) + Fill(Box(0, 0, 48, 46, 17), swatch.Dark) + Fill(Box(0, 0, 48, 40, 17), "shade")
        + Fill(Box(8, 5, 32, 11, 5.5f), Color.White.WithAlpha(0.4f)));

    /// <summary>Glossy, on a darker lip.</summary>
    public static Sprite Button(Swatch swatch) => Define("button", swatch, new(128), new Insets(48, 50, 48, 38), () =>
        Shade(swatch, 14, 104) + Fill(Box(0, 0, 128, 128, 34), Theme.Ink) + Fill(Box(5, 5, 118, 116, 29), swatch.Dark)
        + Fill(Box(5, 5, 118, 103, 29), swatch.Light.Lighter(0.55f)) + Fill(Box(5, 10, 118, 98, 29), "shade")
        + Vertical("gloss", 14, 60, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.12f))
        + Fill(Box(13, 15, 102, 44, 20), "gloss")
        + Turned(-35, 27, 25, Fill(Oval(27, 25, 9, 5), Color.White.WithAlpha(0.9f))));

    public static Sprite RoundButton(Swatch swatch) => Define("round button", swatch, new(128), default, () =>
        Shade(swatch, 16, 104) + Fill(Circle(64, 64, 64), Theme.Ink) + Fill(Circle(64, 64, 58), swatch.Dark)
        + Fill(Oval(64, 59, 57, 53), swatch.Light.Lighter(0.55f)) + Fill(Oval(64, 61, 57, 51), "shade")
        + Fill(Oval(64, 38, 40, 24), Color.White.WithAlpha(0.18f)));

    /// <summary>Matt and outlined: list rows, tags, tabs and whatever else should not look like a button.</summary>
    public static Sprite Plate(Swatch swatch) => Define("plate", swatch, new(96), new Insets(32, 36, 32, 32), () =>
        Shade(swatch, -40, 70) + Fill(Box(0, 0, 96, 96, 28), Theme.Ink) + Fill(Box(5, 5, 86, 85, 23), swatch.Dark)
        + Fill(Box(5, 5, 86, 78, 23), swatch.Light.Lighter(0.15f)) + Fill(Box(5, 9, 86, 74, 23), "shade"));

    /// <summary>A bright rim round a deep window, in which a part's picture stands out.</summary>
    public static Sprite Card(Swatch swatch) => Define("card", swatch, new(160, 200), new Insets(36, 44, 36, 36), () =>
        Shade(swatch, 10, 170) + Fill(Box(0, 0, 160, 200, 32), Theme.Ink) + Fill(Box(5, 5, 150, 189, 27), swatch.Dark)
        + Fill(Box(5, 5, 150, 181, 27), swatch.Light.Lighter(0.5f)) + Fill(Box(5, 8, 150, 178, 27), "shade")
        + Vertical("window", 16, 176, Color.Lerp(swatch.Dark, Theme.Ground, 0.35f), swatch.Base)
        + Fill(Box(14, 15, 132, 162, 19), swatch.Dark.Darker(0.35f)) + Fill(Box(16, 20, 128, 156, 18), "window"));

    /// <summary>A banner with folded tails, for a title.</summary>
    public static Sprite Ribbon(Swatch swatch) => Define("ribbon", swatch, new(280, 140), new Insets(120, 0), () =>
    {
        const string Tails = "M90 36H10l24 46-24 46h80zM190 36h80l-24 46 24 46h-80z";
        var ink = $"#{Theme.Ink.ToHex()}";
        return Shade(swatch, 10, 100) + Stroke(Tails, ink, 12, filled: true)
            + Fill(Tails, Color.Lerp(swatch.Base, swatch.Dark, 0.6f))
            + Fill("M58 110h32v18zM222 110h-32v18z", swatch.Dark.Darker(0.4f)) + Fill(Box(50, 0, 180, 118, 20), Theme.Ink)
            + Fill(Box(56, 6, 168, 106, 14), swatch.Dark) + Fill(Box(56, 6, 168, 97, 14), swatch.Light.Lighter(0.5f))
            + Fill(Box(56, 11, 168, 92, 14), "shade");
    });

    private static string Shade(Swatch swatch, float top, float bottom) =>
        Vertical("shade", top, bottom, swatch.Light, swatch.Base);

    private static Sprite Define(string kind, Swatch swatch, Vector2 size, Insets border, Func<string> art) =>
        Assets.Define<Sprite>($"{swatch.Name} {kind}", sprite => (sprite.Size, sprite.Border, sprite.Svg) = (size, border, art));
}
