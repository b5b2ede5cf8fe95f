/*
 * Draws flags from a table of codes and functions that return the art. Of looks a code up and
 * defines a sprite, whose function runs the art and passes it to Framed, which clips it to the
 * cloth and puts a dark border round it. The art is built from stripes, patches, crosses, discs
 * and stars on plain coordinates that leave the border out. Stripes may overrun the cloth, because
 * the clip cuts off the excess.
 */
using static System.FormattableString;
using static Sparkpit.Content.Art.Svg;

namespace Sparkpit.Content.Art;

/// <summary>National flags, simplified to read at thumbnail size. Each is drawn on 90 by 60.</summary>
public static class Flags
{
    /// <summary>
    /// Width and Height measure the cloth alone. Edge is added on every side, so the sprite is 96
    /// by 66.
    /// </summary>
    private const float Width = 90, Height = 60, Edge = 3;
    private const uint Red = 0xE0283A, Blue = 0x1F4FB8, Navy = 0x16307A, Sky = 0x6FB7F0, Green = 0x169B4A, Yellow = 0xFFD21F;
    private const uint White = 0xFFFFFF, Black = 0x1B1B22, Orange = 0xFF8A2A;

    /// <summary>
    /// Later pieces lie over earlier ones, so the stripes come first. A colour given twice makes a
    /// stripe twice as wide: yellow, yellow, blue, red is half yellow. In the first flag the stars
    /// fill rows of four by remainder and whole division, so star 5 is at 7.5 + 9 = 16.5 and 7 + 10
    /// = 17.
    /// </summary>
    private static readonly (string Code, Func<string> Art)[] s_flags =
    [
        ("US", () => Rows(Red, White, Red, White, Red, White, Red, White, Red) + Patch(0, 0, 42, 33.3f, Navy)
            + string.Concat(Enumerable.Range(0, 12).Select(i => Pentagram(7.5f + (i % 4 * 9), 7 + (i / 4 * 10), 3.4f, White)))),
        ("GB", () => Rows(Navy) + Band("M0 0 90 60M90 0 0 60", White, 12) + Band("M0 0 90 60M90 0 0 60", Red, 4)
            + Band("M45 0v60M0 30h90", White, 19) + Band("M45 0v60M0 30h90", Red, 11)),
        ("CN", () => Rows(Red) + Pentagram(16, 17, 10, Yellow) + Pentagram(31, 7, 3.4f, Yellow) + Pentagram(37, 14, 3.4f, Yellow)
            + Pentagram(37, 23, 3.4f, Yellow) + Pentagram(31, 30, 3.4f, Yellow)),
        ("JP", () => Rows(White) + Disc(45, 30, 17, Red)),
        ("DE", () => Rows(Black, Red, Yellow)),
        ("FR", () => Columns(Blue, White, Red)),
        ("IT", () => Columns(Green, White, Red)),
        ("ES", () => Rows(Red, Yellow, Yellow, Red) + Fill(Box(20, 22, 13, 16, 4), Color.Hex(Red))),
        ("NL", () => Rows(Red, White, Blue)),
        ("BE", () => Columns(Black, Yellow, Red)),
        ("IE", () => Columns(Green, White, Orange)),
        ("PL", () => Rows(White, Red)),
        ("UA", () => Rows(Blue, Yellow)),
        ("AT", () => Rows(Red, White, Red)),
        ("CH", () => Rows(Red) + Patch(39, 12, 12, 36, White) + Patch(27, 24, 36, 12, White)),
        ("SE", () => Rows(Blue) + Nordic(Yellow, 11)),
        ("NO", () => Rows(Red) + Nordic(White, 16) + Nordic(Navy, 8)),
        ("DK", () => Rows(Red) + Nordic(White, 9)),
        ("FI", () => Rows(White) + Nordic(Blue, 15)),
        ("CZ", () => Rows(White, Red) + Fill("M0 0 45 30 0 60z", Color.Hex(Navy))),
        ("TR", () =>
            Rows(Red) + Disc(33, 30, 15, White) + Disc(37, 30, 12, Red) + Turned(-90, 53, 30, Pentagram(53, 30, 7.5f, White))),
        ("BR", () => Rows(Green) + Fill("M8 30 45 6l37 24-37 24z", Color.Hex(Yellow)) + Disc(45, 30, 14, Navy)
            + Band("M32 26q15-2 26 8", White, 3)),
        ("AR", () => Rows(Sky, White, Sky) + Fill(Star(45, 30, 12, 9, 5), Color.Hex(Yellow))),
        ("CO", () => Rows(Yellow, Yellow, Blue, Red)),
        ("CA", () => Columns(Red, White, White, Red)
            + Fill("M45 11l5 9 4-2-2 12 6-5 1 4 6-1-3 8 2 2-12 8 1 4-7-1v7h-2v-7l-7 1 1-4-12-8 2-2-3-8 6 1 1-4 6 5-2-12 4 2z",
                Color.Hex(Red))),
        ("IN", () =>
            Rows(Orange, White, Green) + Band(Circle(45, 30, 7.5f), Navy, 1.6f) + Fill(Star(45, 30, 12, 7, 2), Color.Hex(Navy))),
        ("ID", () => Rows(Red, White)),
        ("TH", () => Rows(Red, White, Navy, Navy, White, Red)),
        ("VN", () => Rows(Red) + Pentagram(45, 31, 19, Yellow)),
        ("NG", () => Columns(Green, White, Green)),
    ];

    public static IEnumerable<string> Codes => s_flags.Select(flag => flag.Code);

    public static IEnumerable<Sprite> All => Codes.Select(Of);

    /// <summary>
    /// The code must be one from Codes. It is looked up only when the picture is drawn, and an
    /// unknown one then fails, since the empty tuple from Array.Find has no Art to call.
    /// </summary>
    public static Sprite Of(string code) => Sprite.Define(
        Width + (2 * Edge), Height + (2 * Edge), () =>
            Framed(Array.Find(s_flags, flag => flag.Code == code).Art()), name: $"Flag {code}");

    /// <summary>
    /// The dark box shows as a rim of 3 round the cloth. Its corner radius of 11 is the cloth's 8
    /// plus that 3, which keeps the rim even round the corners. The clip's id has to match the url
    /// in the group.
    /// </summary>
    private static string Framed(string art) => Fill(Box(0, 0, Width + (2 * Edge), Height + (2 * Edge), 11), Theme.Ink)
        + Moved(Edge, Edge,
            $"<clipPath id='cloth'><path d='{Box(0, 0, Width, Height, 8)}'/></clipPath><g clip-path='url(#cloth)'>{art}</g>");

    // Each stripe runs on under the next, so that no seam shows between them.
    private static string Rows(params uint[] colors) =>
        string.Concat(colors.Select((color, i) => Patch(0, Height * i / colors.Length, Width, Height, color)));

    /// <summary>
    /// Three colours start at x 0, 30 and 60, and each patch is a full 90 wide, so the last would
    /// reach 150 without the clip.
    /// </summary>
    private static string Columns(params uint[] colors) =>
        string.Concat(colors.Select((color, i) => Patch(Width * i / colors.Length, 0, Width, Height, color)));

    /// <summary>
    /// Invariant keeps the decimal point in every culture. With a decimal comma, 33.3 would become
    /// 33,3, which a path reads as two numbers.
    /// </summary>
    private static string Patch(float x, float y, float width, float height, uint color) =>
        Fill(Invariant($"M{x} {y}h{width}v{height}h{-width}z"), Color.Hex(color));

    /// <summary>
    /// The upright stands at x 32, left of the middle at 45. Two calls make a bordered cross: 8
    /// over 16 leaves 4 of the lower colour on either side.
    /// </summary>
    private static string Nordic(uint color, float width) => Band("M32 0v60M0 30h90", color, width);

    private static string Band(string path, uint color, float width) => Line(path, Color.Hex(color), width);

    private static string Disc(float x, float y, float radius, uint color) => Fill(Circle(x, y, radius), Color.Hex(color));

    /// <summary>
    /// The inner corners lie at 0.4 of the radius, so a star of radius 10 has them at 4 and keeps
    /// its shape at any size.
    /// </summary>
    private static string Pentagram(float x, float y, float radius, uint color) =>
        Fill(Star(x, y, 5, radius, radius * 0.4f), Color.Hex(color));
}
