/*
 * Defines a mortar as one static model joining a fixed cradle, a tilting pot and the bomb it
 * fires. Pot and Bomb are handed over as delegates that build solids. The pot and the muzzle both
 * take their tilt from Lean, so the bomb stays on the pot's axis.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A pot-bellied brass mortar that lobs round bombs. The arm is the pot.</summary>
internal static class BallMortarWeapon
{
    private const float Lean = 32;

    /// <summary>
    /// Muzzle is measured from the arm's pivot: 0.58 up the axis, tilted 32 degrees, gives about
    /// (0, 0.49, 0.31), just below the lip at 0.62.
    /// </summary>
    public static WeaponModel Model { get; } = new("BallMortar", 0xB5392B)
    {
        Base = new(() => Cheeks(0.46f, 0.7f)),
        Arms = [new(Pot) { Pivot = new(0, 0.5f, 0) }],
        Muzzle = Quaternion.Euler(Lean, 0, 0) * new Vector3(0, 0.58f, 0),
        Shot = new(Bomb),
        ShowsShot = true,
    };

    /// <summary>
    /// The soot lining starts at the brass profile's last point, (0.29, 0.62), so the mouth joins
    /// without a gap.
    /// </summary>
    private static Solid Pot() => Group(
        Lathe(
            Brass,
            12,
            (0, -0.34f),
            (0.24f, -0.28f),
            (0.38f, -0.04f),
            (0.36f, 0.22f),
            (0.31f, 0.44f),
            (0.4f, 0.5f),
            (0.4f, 0.62f),
            (0.29f, 0.62f)),
        Lathe(Soot, 12, (0.29f, 0.62f), (0, 0.4f)),
        Band(0.385f, 0.1f, Frame).At(0, 0.16f, 0)).Pitch(Lean);

    /// <summary>
    /// The ball's radius of 0.27 must stay under the mouth's 0.29.
    /// </summary>
    private static Solid Bomb() =>
    [
        Ball(0.27f, Frame with { Surface = Glass.Surface }, 10),
        Cone(0.08f, 0.09f, Steel, 6, 0.07f).At(0, 0.24f, 0),
        Horn(0.025f, 0.02f, Ivory, (0, 0.3f, 0), (0, 0.42f, -0.02f), (0, 0.46f, -0.12f)),
        Ball(0.06f, Ember, 6).At(0, 0.46f, -0.13f),
    ];
}
