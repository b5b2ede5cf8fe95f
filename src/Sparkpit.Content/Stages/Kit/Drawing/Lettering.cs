namespace Sparkpit.Content.Stages;

/// <summary>The game's name in slanted strokes, for floors and hoardings.</summary>
internal static class Lettering
{
    private const float Slant = 0.18f, Weight = 0.22f;

    private static readonly float[] s_places = [-3.1f, -2.18f, -1.28f, -0.34f, 0.58f, 1.5f, 2.27f, 3.04f];

    // Each stroke is a run of x, y digits on a grid four wide and six high.
    private static readonly string[][] s_letters =
    [
        ["46160504133342413000"], ["00063645443303"], ["000516364540", "0242"], ["00063645443303", "2340"],
        ["0006", "461340"], ["00063645443303"], ["2026", "1030", "1636"], ["2026", "0646"],
    ];

    /// <summary>Centred on the origin, and about seven times as wide as it is high.</summary>
    public static IEnumerable<Patch> Name(float height) =>
        from letter in s_letters.Index()
        from stroke in letter.Item
        let points = stroke.Chunk(2).Select(digits => Place(letter.Index, digits) * height).ToList()
        from leg in points.Zip(points.Skip(1))
        let overshoot = (leg.Second - leg.First).Normalized * height * Weight * 0.24f
        select Patch.Line(leg.First - overshoot, leg.Second + overshoot, height * Weight);

    private static Vector2 Place(int letter, char[] digits)
    {
        var (x, y) = ((digits[0] - '2') / 7f, (digits[1] - '3') / 6f);
        return new Vector2(s_places[letter] + x + (y * Slant), y);
    }
}
