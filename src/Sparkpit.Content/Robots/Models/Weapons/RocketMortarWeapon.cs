/*
 * Defines a launcher that fires small rockets from a tilted crate on a turntable. Crate and the
 * muzzle share Lean, so shots start along the tubes' direction. ShowsShot is not set here; the
 * crate has its own six rocket noses, separate from Dart.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A tilted crate of six tubes that lobs small rockets. The arm is the crate.</summary>
internal static class RocketMortarWeapon
{
    private const float Lean = 44;

    /// <summary>
    /// The muzzle is 0.7 along the tilted axis, about (0, 0.50, 0.49) from the pivot and just past
    /// the tube rims at 0.69.
    /// </summary>
    public static WeaponModel Model { get; } = new("RocketMortar", 0x7A4BFF)
    {
        Base = new(
            () =>
                Turntable() + Taper(0.5f, 0.34f, 0.5f, 0.36f, 0.3f, Iron)
                    .At(0, 0.3f, 0) + Ram(new(0, 0.16f, 0.26f), new(0, 0.66f, 0.38f))),
        Arms = [new(Crate) { Pivot = new(0, 0.56f, -0.08f) }],
        Muzzle = Quaternion.Euler(Lean, 0, 0) * new Vector3(0, 0.7f, 0),
        Shot = new(Dart),
    };

    /// <summary>
    /// Tubes are 0.29 apart, twice their 0.145 radius, so the rims touch. The crate is raised
    /// before it is pitched, so it leans about the pivot rather than its own centre.
    /// </summary>
    private static Solid Crate() => Block(0.98f, 0.94f, 0.68f, Paint, 0.06f)
        .Marked(Facing.Sides, Ivory, Profile.Chevron(0.44f, 0.18f, 0.14f).At(0, -0.04f).Row(2, y: 0.26f))
        .Hazarded(Facing.Back, Profile.Rect(0.82f, 0.2f).At(0, 0.26f))
        .Fitted(
            Facing.Top,
            Group(
                Cone(0.145f, 0.08f, Frame, 8, 0.135f),
                Cone(0.1f, 0.16f, Ivory, 8, 0.09f),
                Cone(0.09f, 0.17f, Danger).At(0, 0.16f, 0))
            .Row(3, x: 0.29f).Row(2, z: 0.29f), (0, 0))
        .At(0, 0.14f, 0)
        .Pitch(Lean);

    /// <summary>
    /// The cone takes over at the body's last radius, 0.13.
    /// </summary>
    private static Solid Dart() => Group(
        Lathe(Ivory, 8, (0, -0.36f), (0.12f, -0.36f), (0.13f, 0.2f)),
        Cone(0.13f, 0.3f, Danger).At(0, 0.2f, 0),
        Fins(0.24f, 0.24f, Danger).At(0, -0.44f, 0)).AlongZ();
}
