namespace Sparkpit.Content.Art;

/// <summary>A colour of the theme in three shades: a surface runs from light at the top to base, over a dark lip.</summary>
public readonly record struct Swatch(string Name, Color Light, Color Base, Color Dark)
{
    /// <summary>The one main action of a screen.</summary>
    public static Swatch Amber { get; } = Of(nameof(Amber), 0xFFD83D, 0xFF9A1F, 0xC2590A);

    /// <summary>To claim or upgrade.</summary>
    public static Swatch Green { get; } = Of(nameof(Green), 0x9BF04A, 0x3DBE2B, 0x1C7F25);

    /// <summary>Any other action.</summary>
    public static Swatch Blue { get; } = Of(nameof(Blue), 0x52CCFF, 0x1F83F5, 0x144DB8);

    /// <summary>To close or give up, and for foes.</summary>
    public static Swatch Red { get; } = Of(nameof(Red), 0xFF7A66, 0xEE3043, 0xA3163A);

    /// <summary>Locked.</summary>
    public static Swatch Grey { get; } = Of(nameof(Grey), 0xAEB6CC, 0x7C86A3, 0x4D5573);

    public static Swatch Violet { get; } = Of(nameof(Violet), 0xD885FF, 0x9340F0, 0x5B22B0);

    public static Swatch Steel { get; } = Of(nameof(Steel), 0xA5C8EE, 0x5C8CCB, 0x35558F);

    public static Swatch Gold { get; } = Of(nameof(Gold), 0xFFF07A, 0xFFB81F, 0xD1770C);

    public static Swatch Orange { get; } = Of(nameof(Orange), 0xFFB14A, 0xFF6B1F, 0xB83A12);

    public static Swatch Navy { get; } = Of(nameof(Navy), 0x4859A6, 0x323F7C, 0x1D2550);

    public static Swatch White { get; } = Of(nameof(White), 0xFFFFFF, 0xDDE7FA, 0x93A3CC);

    public static IReadOnlyList<Swatch> All { get; } = [Amber, Green, Blue, Red, Grey, Violet, Steel, Gold, Orange, Navy, White];

    private static Swatch Of(string name, uint light, uint middle, uint dark) =>
        new(name, Color.Hex(light), Color.Hex(middle), Color.Hex(dark));
}
