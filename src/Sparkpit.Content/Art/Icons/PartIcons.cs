/*
 * Draws an icon for each part type in two styles and gathers either style in a dictionary that is
 * keyed by both part types and slots. Blobs gives the coloured shapes and Details the dark marks
 * on them, and both styles are made from this one pair, so an edit to a shape changes both.
 */
using static Sparkpit.Content.Art.Svg;

namespace Sparkpit.Content.Art;

/// <summary>The icon of each kind of part and slot: outlined and in colour, or flat white.</summary>
public static class PartIcons
{
    public static EnumIconDictionarySO OutlinedIcons => Table(nameof(OutlinedIcons), Outlined);

    public static EnumIconDictionarySO FlatIcons => Table(nameof(FlatIcons), Flat);

    public static Sprite Outlined(KTPartType type) =>
        Assets.Define<Sprite>($"{type} icon", icon => icon.Svg = () => Sticker.Of(Blobs(type)) + Details(type));

    /// <summary>
    /// A mask lets the white rectangle through where it is light and holds it back where it is
    /// dark, which turns the ink marks into holes. The mask's id has to match the url in the
    /// rectangle.
    /// </summary>
    public static Sprite Flat(KTPartType type) => Assets.Define<Sprite>($"{type} flat icon", icon => icon.Svg = () =>
        $"<mask id='shape'>{Sticker.Flat(Blobs(type))}{Details(type)}</mask>"
        + "<rect width='128' height='128' fill='white' mask='url(#shape)'/>");

    private static EnumIconDictionarySO Table(string name, Func<KTPartType, Sprite> icon) =>
        Assets.Define<EnumIconDictionarySO>(name, table =>
        {
            table.m_InitialValue = [];
            foreach (var type in Enum.GetValues<KTPartType>())
            {
                table.m_InitialValue[type] = icon(type);
            }

            foreach (var slot in Enum.GetValues<KTPartSlot>())
            {
                // The slot's name up to its first underscore, or all of it if there is none, must
                // be the name of a KTPartType, or Enum.Parse throws. Skin passes through here too,
                // before its entry is replaced.
                table.m_InitialValue[slot] = icon(Enum.Parse<KTPartType>(slot.ToString().Split('_')[0]));
            }

            // No chassis has a skin slot: its icon marks the garage's tab of boss robots.
            table.m_InitialValue[KTPartSlot.Skin] = Icons.Skull;
        });

    /// <summary>
    /// Types without a case of their own share the violet drop, here and in Details, so a new type
    /// needs a case in both.
    /// </summary>
    private static Blob[] Blobs(KTPartType type) => type switch
    {
        KTPartType.Body =>
            [("M14 84V44l14-14h40l46 40v14z", Swatch.Blue), (Circle(38, 86, 15), Swatch.White),
                (Circle(90, 86, 15), Swatch.White)],
        KTPartType.Upper => [("M26 102 76 50", Swatch.Amber, 14), ("M70 12l46 44-26 26-46-44z", Swatch.White)],
        KTPartType.Front => [(Star(64, 61, 10, 52, 37, 44), Swatch.White), (Circle(64, 59, 19), Swatch.Red)],
        KTPartType.Wheels => [(Star(64, 61, 12, 50, 50, 50, 44), Swatch.Grey), (Circle(64, 59, 25), Swatch.Amber)],
        _ => [("M64 12c14 26 36 42 36 64 0 46-72 46-72 0 0-22 22-38 36-64z", Swatch.Violet)],
    };

    /// <summary>Dark marks, which are holes in the flat icon.</summary>
    private static string Details(KTPartType type) => type switch
    {
        KTPartType.Body => Fill(Circle(38, 86, 7) + Circle(90, 86, 7) + "M44 40h20l22 20H44z", Theme.Ink),
        KTPartType.Upper => Line("M79 21 53 47M107 47 81 73", Theme.Ink, 4),
        KTPartType.Front => Fill(Circle(64, 60, 9), Theme.Ink) + Line(Circle(64, 61, 24), Theme.Ink, 4),
        KTPartType.Wheels => Fill(Star(64, 60, 6, 12), Theme.Ink) + Line(Circle(64, 61, 30), Theme.Ink, 5),
        _ => Line("M44 76q0 16 14 20", Theme.Ink, 6),
    };
}
