/*
 * Draws icons as SVG markup, one for each sprite property, and holds the Icon method that turns
 * such markup into a sprite asset. A property hands Icon a function, which is stored as the
 * sprite's Svg, and CallerMemberName supplies the property's own name. That name goes into the
 * asset's name, such as "Gem icon", and is also the name that labels use, so renaming a property
 * changes both. Markup joined on later paints over what stands before it, so the order of the
 * pieces matters.
 */
using System.Runtime.CompilerServices;
using static Sparkpit.Content.Art.Sticker;
using static Sparkpit.Content.Art.Svg;
using static Sparkpit.Content.Art.Swatch;

namespace Sparkpit.Content.Art;

/// <summary>Icons of things: currencies, stats, rewards and places. A label shows one inline by its name.</summary>
public static class Icons
{
    /// <summary>
    /// Pairs that follow a move are lines, so this runs from 74,12 to 28,70, then by relative steps
    /// to 56,70, 48,110 and 100,48 before it closes.
    /// </summary>
    private const string BoltPath = "M74 12 28 70h28l-8 40 52-62H70z";
    /// <summary>
    /// Starts and ends at the lower point, 64,106. The two middle curves meet in the notch at
    /// 64,36, so they have to change together.
    /// </summary>
    private const string HeartPath = "M64 106C30 82 14 64 14 44c0-30 38-36 50-8 12-28 50-22 50 8 0 20-16 38-50 62z";

    /// <summary>Also the inline sprite of index 0.</summary>
    public static Sprite Coin => Icon(
        () => Of((Circle(64, 61, 50), Gold)) + Fill(Circle(64, 61, 38), Gold.Dark) + Fill(Circle(64, 63, 35), Amber.Base)
            + Fill(Star(64, 66, 6, 26), Gold.Dark) + Stroke(Star(64, 62, 6, 24), "#FFF07A", 4, filled: true)
            + Fill(Circle(64, 62, 11), Gold.Dark) + Shine("M24 46a43 43 0 0 1 20-23", 5),
        alias: "0");

    /// <summary>
    /// The facets share the corners 46,50 and 82,50 and meet at the lower point, near 64,108. A
    /// moved corner has to move in every facet that uses it, or the base colour shows through the
    /// gap.
    /// </summary>
    public static Sprite Gem =>
        Icon(() => Of(("M36 20h56l24 30-52 58-52-58z", Violet)) + Fill("M36 19h56L82 50H46z", Color.Hex(0xF3CCFF))
        + Fill("M46 50h36l-18 58z", Violet.Light) + Fill("M82 50h35l-53 59z", Violet.Dark.WithAlpha(0.6f))
        + Fill("M11 50h35l18 59z", Violet.Base) + Fill(Star(40, 34, 4, 17, 4), Color.White));

    /// <summary>
    /// The ribbons end at y 58, inside the disc, whose top is at 77 - 34 = 43, so their cut ends
    /// don't show below it.
    /// </summary>
    public static Sprite Medal =>
        Icon(() => Of(("M24 12h28l26 46H50z", Blue), ("M104 12H76L50 58h28z", Red), (Circle(64, 77, 34), Gold))
        + Fill(Circle(64, 77, 27), Gold.Dark) + Stroke(Star(64, 78, 5, 19, 9), "#FFF07A", 4, filled: true));

    /// <summary>
    /// The side notches are arcs of radius 12 across a gap of 24, which makes exact half circles,
    /// and the sweep flag 0 bends them inwards. The perforation and the triangle are inside Turned
    /// too, so they tilt with the paper.
    /// </summary>
    public static Sprite Ticket =>
        Icon(() => Turned(-16, 64, 62, Of(("M14 34h100v16a12 12 0 0 0 0 24v16H14V74a12 12 0 0 0 0-24z", Orange))
        + Line("M88 39v5m0 10v5m0 10v4m0 9v3", Orange.Dark, 4) + Stroke("M46 46l26 16-26 16z", "white", 5, filled: true)));

    public static Sprite Trophy => Icon(() => Of(
        ("M36 28H18q-2 30 26 34M92 28h18q2 30-26 34", Amber, 8), ("M57 70h14v26H57z", Amber),
        ("M34 14h60v28a30 32 0 0 1-60 0z", Gold), (Box(38, 96, 52, 14, 4), Navy)) + Fill(Star(66, 42, 5, 16, 7), Gold.Dark)
            + Shine("M42 22v20"));

    public static Sprite Attack => Icon(() => Of(
        ("M42 84 22 104", Orange, 14), ("M112 12l-4 28-50 48-22-22 48-50z", White), ("M26 60l38 38", Gold, 14))
        + Line("M98 26 58 66", White.Dark, 5));

    public static Sprite Health => Icon(() => Of((HeartPath, Red)) + Shine("M26 46q0-15 14-16", 7));

    public static Sprite Power => Icon(() => Of((BoltPath, Gold)) + Shine("M62 36 44 60", 4));

    /// <summary>
    /// Two copies of one arrow, 44 apart. H is absolute in both paths, so shifting an arrow means
    /// changing its H14 or H58 as well as its start.
    /// </summary>
    public static Sprite Speed =>
        Icon(() => Of(("M14 22h22l34 38-34 38H14l32-38z", Blue), ("M58 22h22l34 38-34 38H58l32-38z", Blue)));

    /// <summary>
    /// The pale panel covers just the left half, from the middle line at x 64, and lets some of the
    /// blue through.
    /// </summary>
    public static Sprite Shield => Icon(() => Of(("M64 12q22 14 44 14c0 42-10 66-44 84-34-18-44-42-44-84q22 0 44-14z", Blue))
        + Fill("M64 26v71C42 83 33 66 32 36q16-2 32-10z", Color.White.WithAlpha(0.55f)));

    /// <summary>A robot's overall score.</summary>
    public static Sprite Score => Icon(() => Of((Star(64, 66, 5, 52, 26), Gold)) + Shine("M62 30l-9 20-22 3", 4));

    /// <summary>
    /// The tooth gaps run down to y 112, past the jaw's lower edge at 108, so that they cut right
    /// through it.
    /// </summary>
    public static Sprite Skull =>
        Icon(() => Of(("M64 14c-30 0-48 18-48 42q0 22 20 30v22h56V86q20-8 20-30c0-24-18-42-48-42z", White))
        + Fill("M29 48l28 10q0 16-14 16T29 48zM99 48 71 58q0 16 14 16t14-26zM64 72l8 14H56z", Theme.Ink)
        + Line("M54 98v14M74 98v14", Theme.Ink, 5));

    public static Sprite Crown => Icon(() => Of(("M14 36l28 22 22-38 22 38 28-22-10 62H24z", Gold))
        + Line("M26 86h76", Gold.Dark, 4) + Fill(Star(64, 66, 4, 12), Red.Base));

    /// <summary>
    /// Both hands are one line that bends at 64,68, which is the centre of the dial. If the dial
    /// moves, the bend has to move with it.
    /// </summary>
    public static Sprite Clock => Icon(() => Of((Box(52, 10, 24, 10, 3), Red), (Circle(64, 68, 43), Blue))
        + Fill(Circle(64, 68, 33), Color.White) + Line("M64 46v22l16 10", Theme.Ink, 8));

    /// <summary>
    /// The shackle is an open line whose two ends stop at y 56, exactly where the body begins.
    /// </summary>
    public static Sprite Lock => Icon(() => Of(("M42 56V40a22 22 0 0 1 44 0v16", White, 13), (Box(24, 56, 80, 54, 10), Gold))
        + Fill(Circle(64, 77, 10), Theme.Ink) + Line("M64 80v16", Theme.Ink, 9));

    /// <summary>
    /// The dashes on each side lie evenly about y 62, the middle of the box: 37 to 42, 59 to 65 and
    /// 82 to 87.
    /// </summary>
    public static Sprite Advert =>
        Icon(() => Of((Box(14, 24, 100, 76, 14), Violet)) + Stroke("M54 44l30 18-30 18z", "white", 7, filled: true)
        + Line("M26 37v5m0 17v6m0 17v5M102 37v5m0 17v6m0 17v5", Violet.Dark, 9));

    public static Sprite Pack => Icon(() => Of((Box(20, 54, 88, 52, 6), Blue), (Box(14, 24, 100, 30, 9), Blue))
        + Fill("M28 22h14v35H28zM86 22h14v35H86zM28 64h14v44H28zM86 64h14v44H86z", Gold.Base)
        + Of((Box(55, 48, 18, 20, 4), Gold)));

    /// <summary>
    /// Each card is a sticker of its own, so the second covers the first, outline included. The
    /// pivots lie low, at y 90, which fans the cards out at the top, and the star turns with its
    /// card.
    /// </summary>
    public static Sprite Cards => Icon(() => Turned(-16, 50, 90, Of((Box(28, 24, 54, 76, 8), Violet)))
        + Turned(10, 74, 90, Of((Box(46, 22, 56, 80, 8), Blue)) + Stroke(Star(74, 63, 5, 19, 9), "white", 3, filled: true)));

    /// <summary>
    /// The door's arch has a radius of 13, half the door's width of 26. Its foot at y 115 goes past
    /// the wall's at 108, so no strip of wall is left beneath it.
    /// </summary>
    public static Sprite Home => Icon(() => Of(("M28 56l36-30 36 30v52H28z", White), ("M16 60 64 18l48 42", Red, 15))
        + Fill("M51 115V82a13 13 0 0 1 26 0v33z", Navy.Base));

    /// <summary>Two crossed blades.</summary>
    public static Sprite Battle => Icon(() => Of(
        ("M90 88l16 16", Orange, 12), ("M14 12l24 4 58 56-18 18-58-56z", Steel), ("M102 68 72 98", Gold, 11),
        ("M38 88 22 104", Orange, 12), ("M114 12l-24 4-58 56 18 18 58-56z", White), ("M26 68l30 30", Gold, 11)));

    /// <summary>
    /// The hub hole is filled before the second sticker is added, so the wrench lies over both the
    /// gear and its hole.
    /// </summary>
    public static Sprite Garage => Icon(() => Of((Star(52, 54, 8, 41, 41, 30, 30), Amber)) + Fill(Circle(52, 55, 13), Theme.Ink)
        + Of(("M100 20 84 36l3 12 12 3 15-15q6 34-28 34l-36 36c-12 10-26-4-16-16l36-36q-4-38 30-34z", White)));

    /// <summary>
    /// The three columns stand on y 108, since top and height add up to it: 68 + 40, 80 + 28 and 56
    /// + 52. To make one taller, lower its y by as much as its height grows.
    /// </summary>
    public static Sprite Leaderboard => Icon(() => Of(
        (Box(14, 68, 32, 40, 3), Blue), (Box(82, 80, 32, 28, 3), Orange), (Box(46, 56, 36, 52, 3), Gold),
        (Star(64, 29, 5, 18, 9), Gold))
        + Line("M59 75l7-6v28", Gold.Dark, 7));

    /// <summary>
    /// The wire leaves the roller at its right edge, 18 + 78 = 96, and comes down at x 62, the
    /// middle of the handle.
    /// </summary>
    public static Sprite Paint =>
        Icon(() => Of(("M96 32h14v28H62v18", White, 7), (Box(18, 16, 78, 30, 8), Violet), (Box(54, 80, 16, 30, 5), Amber))
        + Shine("M28 25h34", 5));

    /// <summary>
    /// The pole is 9 wide about x 26, so it reaches 30.5 and just covers the cloth's straight edge
    /// at x 30.
    /// </summary>
    public static Sprite Flag => Icon(() => Of(("M30 20q20-10 40 0t40 0v50q-20 10-40 0t-40 0z", Red), ("M26 14v94", White, 9))
        + Fill(Star(70, 46, 5, 17, 7), Color.White));

    /// <summary>
    /// The t command mirrors the control point of the curve before it, so the right shoulder
    /// follows the left one when that is edited.
    /// </summary>
    public static Sprite Player => Icon(() => Of(("M20 106q2-38 44-38t44 38z", Blue), (Circle(64, 40, 25), White)));

    /// <summary>
    /// The amber bar is wider than the head, 12 to 116 against 24 to 104, so it shows as an ear of
    /// 12 on either side.
    /// </summary>
    public static Sprite Robot => Icon(() => Of(
        ("M64 36V18", White, 6), (Circle(64, 17, 6), Red), (Box(12, 58, 104, 24, 6), Amber), (Box(24, 38, 80, 66, 16), Steel))
        + Fill(Box(33, 52, 62, 27, 13), Theme.Ink) + Line("M49 63v5M79 63v5", Blue.Light, 11) + Line("M52 91h24", Theme.Ink, 6));

    public static Sprite Fire =>
        Icon(() => Of(("M60 12c2 24-36 34-36 62 0 48 80 48 80 0q0-18-14-32-2 12-10 14 4-28-20-44z", Orange))
        + Fill("M62 60c0 14-18 18-18 30 0 22 40 22 40 0 0-12-12-22-22-30z", Gold.Light));

    /// <summary>
    /// The second mark is a line only 0.1 long, so it is the caps of the wide stroke that make it a
    /// dot.
    /// </summary>
    public static Sprite Warning => Icon(() => Of(("M64 16l50 88H14z", Amber))
        + Line("M64 46v26M64 91v.1", Theme.Ink, 12));

    public static Sprite Upgrade => Icon(() => Of(("M64 14l44 48H84v44H44V62H20z", Green)) + Shine("M62 28 40 52", 5));

    /// <summary>Points up, with its fingertip at <see cref="HandTip"/>.</summary>
    public static Sprite Hand => Icon(() => Of(
        ("M44 20c0-13 19-13 19 0v27c4-7 15-5 16 3 5-6 14-3 15 5 6-4 14-1 14 8 0 18-4 26-10 36H52L22 68c-6-11 6-19 15-10l7 8z",
            White),
        (Box(50, 100, 50, 12, 4), Blue)) + Line("M63 48v14M79 52v12M94 57v10", White.Dark, 4));

    /// <summary>The pivot that puts the hand's fingertip on a point.</summary>
    public static Vector2 HandTip => new(0.42f, 0.94f);

    /// <summary>A square icon that labels can show by the name of the calling property.</summary>
    public static Sprite Icon(Func<string> art, string? alias = null, [CallerMemberName] string name = "") =>
        Assets.Define<Sprite>($"{name} icon", icon =>
            (icon.Svg, icon.InlineNames) = (art, alias is null ? [name] : [name, alias]));
}
