/*
 * Draws the icons for buttons and settings in the same way as the picture icons, through the Icon
 * method of Icons. That method names the asset after the calling property, so the names here share
 * one set with those in Icons and with the outlined part icons: two properties with the same name
 * would both ask for the same "Name icon".
 */
using static Sparkpit.Content.Art.Icons;
using static Sparkpit.Content.Art.Sticker;
using static Sparkpit.Content.Art.Svg;
using static Sparkpit.Content.Art.Swatch;

namespace Sparkpit.Content.Art;

/// <summary>Icons of actions and settings. Most are white, to sit on a button of any colour.</summary>
public static class Symbols
{
    /// <summary>
    /// Ends at x 64, which leaves the right side free for the waves of Sound or the cross of Muted.
    /// </summary>
    private const string Speaker = "M16 46h20l28-24v78L36 76H16z";

    public static Sprite Tick => Icon(() => Of(("M24 64l26 26 54-58", Green, 22)));

    public static Sprite Close => Icon(() => Of(("M32 30l64 64M96 30 32 94", White, 24)));

    public static Sprite Plus => Icon(() => Of(("M64 26v72M28 62h72", White, 26)));

    public static Sprite Gear =>
        Icon(() => Turned(-5.6f, 64, 62, Of((Star(64, 61, 8, 50, 50, 37, 37), White))) + Fill(Circle(64, 62, 17), Theme.Ink));

    public static Sprite Info => Icon(() => Of(("M52 54h14v44M48 100h36", White, 18), (Circle(64, 22, 10), White)));

    public static Sprite Question =>
        Icon(() => Of(("M42 40c0-28 46-28 46 0 0 18-24 16-24 34", White, 18), (Circle(64, 102, 8), White)));

    public static Sprite Exclamation => Icon(() => Of(("M64 24v44", White, 24), (Circle(64, 101, 10), White)));

    /// <summary>
    /// Mirrors Right about x 64: 82 becomes 46 and 42 becomes 86. Up and Down mirror each other
    /// about y 62, so edit these in pairs.
    /// </summary>
    public static Sprite Left => Icon(() => Of(("M82 24 42 62l40 38", White, 24)));

    public static Sprite Right => Icon(() => Of(("M46 24l40 38-40 38", White, 24)));

    public static Sprite Up => Icon(() => Of(("M26 82l38-40 38 40", White, 24)));

    public static Sprite Down => Icon(() => Of(("M26 42l38 40 38-40", White, 24)));

    public static Sprite Back => Icon(() => Of(("M14 62l46-42v24h52v36H60v24z", White)));

    public static Sprite Play => Icon(() => Of(("M34 18l74 44-74 44z", White)));

    public static Sprite Skip => Icon(() => Of(("M16 26l48 36-48 36zM66 26l48 36-48 36z", White)));

    /// <summary>
    /// The second arrow is the first given a half turn about 64,62, so 110,38 at one tip answers to
    /// 18,86 at the other.
    /// </summary>
    public static Sprite Swap =>
        Icon(() => Of(("M20 30h58V14l32 24-32 24V46H20z", White), ("M108 78H50V62L18 86l32 24V94h58z", White)));

    public static Sprite Reverse =>
        Icon(() => Of(("M110 106V52c0-52-82-52-82 0v18H12l28 36 28-36H52V52c0-20 34-20 34 0v54z", White)));

    /// <summary>Turning a robot back on its wheels.</summary>
    public static Sprite Flip => Icon(() => Of(("M98 80a38 38 0 1 1-8-46", White, 18), ("M112 16v42H70z", White)));

    public static Sprite Sound => Icon(() => Of((Speaker, White), ("M81 46q11 15 0 30M98 30q24 31 0 62", White, 9)));

    public static Sprite Muted => Icon(() => Of((Speaker, White), ("M84 48l26 26M110 48 84 74", Red, 10)));

    public static Sprite Haptics =>
        Icon(() => Of((Box(42, 16, 44, 90, 8), White), ("M22 38l-7 12 7 11-7 12 7 11M106 38l7 12-7 11 7 12-7 11", White, 6))
        + Fill(Box(48, 26, 32, 62, 4), Navy.Base));

    public static Sprite View => Icon(() => Of(("M84 54l30-18v52L84 70z", White), (Box(14, 32, 70, 60, 12), White))
        + Fill(Circle(49, 62, 17), Navy.Base) + Fill(Circle(44, 57, 5), Color.White));

    /// <summary>
    /// Has the same cloth and pole paths as the Flag icon, written out again, so a change of shape
    /// has to be made in both.
    /// </summary>
    public static Sprite Surrender =>
        Icon(() => Of(("M30 20q20-10 40 0t40 0v50q-20 10-40 0t-40 0z", White), ("M26 14v94", Steel, 9)));

    public static Sprite Edit =>
        Icon(() => Of(("M18 106l6-30 58-58 24 24-58 58z", White)) + Line("M70 30l24 24M26 76l22 22", Theme.Ink, 5));

    /// <summary>
    /// The handle starts at 80,78, about 37 from the lens's centre and so right at its rim of 36.
    /// </summary>
    public static Sprite Search => Icon(() => Of(("M80 78l24 24", Amber, 18), (Circle(54, 52, 36), White))
        + Fill(Circle(54, 52, 26), Blue.Light) + Shine("M38 50q2-13 15-15"));

    /// <summary>
    /// Circle returns path data, so the cross lines can be joined to it and stroked as one shape.
    /// They stop 22 from the centre, clear of the red dot.
    /// </summary>
    public static Sprite Target =>
        Icon(() => Of((Circle(64, 62, 36) + "M64 14v26M64 84v26M16 62h26M86 62h26", White, 10), (Circle(64, 62, 5), Red)));
}
