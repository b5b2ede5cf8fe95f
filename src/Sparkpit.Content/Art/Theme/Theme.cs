namespace Sparkpit.Content.Art;

/// <summary>The colours and measures that all screens share. Lengths are in canvas units.</summary>
public static class Theme
{
    public const float Margin = 36;
    public const float Gap = 24;
    public const float SmallestText = 30;

    /// <summary>Every outline.</summary>
    public static Color Ink => Color.Hex(0x0B0F24);

    public static Color Ground => Color.Hex(0x141A33);

    public static Color Panel => Color.Hex(0x232C55);

    /// <summary>Laid over whatever is behind a popup.</summary>
    public static Color Dim => Color.Hex(0x060917, 0.8f);

    public static Color MutedText => Color.Hex(0xA9B8E8);

    public static Color GoodText => Swatch.Green.Light;

    public static Color BadText => Swatch.Red.Light;

    public static Color GoldText => Swatch.Amber.Light;

    public static Swatch SwatchOf(RarityType rarity) => rarity switch
    {
        RarityType.Epic => Swatch.Violet,
        RarityType.Legendary => Swatch.Amber,
        _ => Swatch.Steel,
    };
}
