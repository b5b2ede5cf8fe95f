namespace Sparkpit.Content.Catalogue;

/// <summary>The paint shop's range. A part is offered its own colour in place of the nearest of these.</summary>
public static class Paints
{
    private static readonly Color[] s_range =
    [
        Color.Hex(0xF03A2E), // fire red
        Color.Hex(0xFFC21F), // hazard yellow
        Color.Hex(0x3FD04F), // toxic green
        Color.Hex(0x1FA8FF), // arc blue
        Color.Hex(0xB04BFF), // plasma violet
        Color.Hex(0xEEF2F7), // showroom white
    ];

    public static ColorItemModule StartingWith(Color own)
    {
        var nearest = s_range.MinBy(paint => Vector4.Distance(paint.ToVector(), own.ToVector()));
        return new ColorItemModule { isTintColor = true, hsvAdjustedColors = [own, .. s_range.Where(paint => paint != nearest)] };
    }
}
