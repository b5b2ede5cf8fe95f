/*
 * Defines a rocket launcher that turns level on a turntable, with the loaded rocket drawn as the
 * shot itself. Launcher builds the rail and the side pods, leaving the middle free for Rocket. The
 * muzzle marks where the rocket's origin goes, not its nose.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A fat rocket on a rail, between two pods of spares. The arm is the launcher.</summary>
internal static class RocketsWeapon
{
    /// <summary>
    /// Scaled by 0.8 the nose is 0.64 ahead of the muzzle. The body's radius becomes 0.16, inside
    /// the pods' inner faces at 0.2.
    /// </summary>
    public static WeaponModel Model { get; } = new("Rockets", 0x5E9A2B)
    {
        Base = new(Turntable),
        Arms = [new(Launcher) { Pivot = new(0, 0.16f, 0), Axis = Vector3.Up }],
        Muzzle = new(0, 0.48f, 0.25f),
        Shot = new(() => Rocket().Scaled(0.8f)),
        ShowsShot = true,
    };

    /// <summary>
    /// Two spare noses on one pod become four once it is mirrored.
    /// </summary>
    private static Solid Launcher() =>
    [
        Taper(0.4f, 0.26f, 0.6f, 0.2f, 1.2f, Frame, 0.1f).At(0, 0.13f, 0),
        Block(0.24f, 0.54f, 0.72f, Paint)
            .Hazarded(Facing.Top, Profile.Rect(0.2f, 0.24f).At(0, 0.2f), 0.08f)
            .Marked(Facing.Sides, Ivory, Profile.Star(0.17f, 0.07f))
            .Fitted(
                Facing.Front, Group(Cone(0.115f, 0.03f, Soot, 8, 0.11f), Cone(0.09f, 0.22f, Danger)), (0, 0.125f), (0, -0.125f))
            .At(0.32f, 0.28f, -0.04f)
            .Mirrored(),
    ];

    /// <summary>
    /// Body and nose share the point (0.2, 0.3), which keeps the joint smooth.
    /// </summary>
    private static Solid Rocket() => Group(
        Lathe(Ivory, 10, (0, -0.62f), (0.12f, -0.62f), (0.19f, -0.36f), (0.2f, 0.3f)),
        Lathe(Danger, 10, (0.2f, 0.3f), (0.15f, 0.56f), (0, 0.8f)),
        Band(0.21f, 0.09f, Frame, 10).At(0, 0.24f, 0),
        Fins(0.34f, 0.36f, Danger).At(0, -0.72f, 0)).AlongZ();
}
