/*
 * Defines a crossbow that turns level on a turntable and shoots a quarrel. Bow takes a blend
 * value, 0 for drawn and 1 for loosed, and works out limbs, tips and string from it together, so
 * they stay joined. Bow, muzzle and quarrel share one scale.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>
/// A crossbow. The arm is the bow, drawn; its blend shape lets the string go. Small enough that, turned as far as it
/// aims, neither bow nor quarrel reaches into the pad beside it.
/// </summary>
internal static class CrossbowWeapon
{
    private const float Size = 0.72f;

    /// <summary>
    /// The muzzle is multiplied by Size because it is written in the bow's unscaled units: (0,
    /// 0.17, 0.5) becomes about (0, 0.12, 0.36).
    /// </summary>
    public static WeaponModel Model { get; } = new("Crossbow", 0x2FA84F)
    {
        Base = new(() => Turntable() + Cylinder(0.14f, 0.2f, Steel, 8, 0).At(0, 0.2f, 0)),
        Arms = [new(loosed => Bow(loosed).Scaled(Size)) { Pivot = new(0, 0.36f, 0), Axis = Vector3.Up }],
        Muzzle = new Vector3(0, 0.17f, 0.5f) * Size,
        Shot = new(() => Quarrel().Scaled(Size * 0.8f)),
        ShowsShot = true,
    };

    private static Solid Bow(float loosed)
    {
        // The limb and its tip both use this turn; if they differed, the string would leave the
        // limb.
        var flex = Quaternion.Euler(0, -14 * loosed, 0);
        var root = new Vector3(0.12f, 0.06f, 0.74f);
        // The offset is the end of the limb's profile after its 0.75 narrowing. Drawn, the tip is
        // at z 0.32 and the string's middle at -0.26; loosed, they are at about 0.47 and 0.48, so
        // the string is nearly straight.
        var tip = root + (flex * new Vector3(0.56f, 0.04f, -0.42f));
        var limb = Plate(
            Profile.Of((0, 0.1f), (0.42f, 0.02f), (0.8f, -0.42f), (0.7f, -0.44f), (0.36f, -0.14f), (0, -0.1f)),
            0.14f,
            Paint,
            0.03f);
        return
        [
            Block(0.26f, 0.22f, 1.5f, Wood).Marked(Facing.Top, Frame, Profile.Rect(0.08f, 1.3f)).At(0, 0, 0.18f),
            Block(0.38f, 0.28f, 0.28f, Iron).At(0, -0.02f, 0.76f),
            Block(0.36f, 0.34f, 0.32f, Paint)
                .Fitted(Facing.Sides, Plate(Profile.Gear(0.17f, 0.05f, 6), 0.08f, Brass), (0, 0))
                .At(0, 0.04f, -0.48f),
            Group(
                limb.Scaled(0.75f, 1, 1).Turned(flex).At(root),
                Cylinder(0.09f, 0.2f, Steel, 8, 0).At(tip),
                Rod(tip, new(0, 0.15f, Maths.Lerp(-0.26f, 0.48f, loosed)), 0.022f, Ivory, 4)).Mirrored(),
        ];
    }

    /// <summary>
    /// Built upright, then laid along z; the fins start at -0.75, where the shaft ends.
    /// </summary>
    private static Solid Quarrel() => Group(
        Cylinder(0.04f, 1.3f, Ivory, 6, 0).At(0, -0.1f, 0),
        Cone(0.15f, 0.36f, Steel, 4).Yaw(45).Scaled(1, 1, 0.5f).At(0, 0.48f, 0),
        Fins(0.15f, 0.24f, Danger).At(0, -0.75f, 0)).AlongZ();
}
