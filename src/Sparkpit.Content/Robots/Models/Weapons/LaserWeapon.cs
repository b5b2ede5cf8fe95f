/*
 * Defines a beam weapon that tilts between two tall cheeks. Gun turns its round parts on a
 * vertical axis and then lays the group along z; the fin stays outside the group because its
 * profile is already upright. The muzzle is in the gun's frame and tilts with it.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A ray gun in a yoke. The arm is the gun, which sweeps downwards.</summary>
internal static class LaserWeapon
{
    /// <summary>
    /// A positive angle lowers the front: at 14 degrees the muzzle drops by about 0.31.
    /// </summary>
    public static WeaponModel Model { get; } = new("Laser", 0xE23BD0)
    {
        Base = new(() => Cheeks(0.48f, 0.56f)),
        Arms = [new(Gun) { Pivot = new(0, 0.48f, 0), Axis = Vector3.Right, Swing = (0, 14) }],
        Muzzle = new(0, 0, 1.3f),
    };

    /// <summary>
    /// The three discs shrink from 0.25 to 0.17 in radius, 0.17 apart.
    /// </summary>
    private static Solid Gun() =>
    [
        Group(
            Lathe(Ivory, 12, (0, -0.62f), (0.18f, -0.54f), (0.29f, -0.25f), (0.29f, 0.16f), (0.17f, 0.44f), (0, 0.44f)),
            Band(0.3f, 0.12f, Paint).At(0, -0.14f, 0),
            Cylinder(0.08f, 0.8f, RedLamp, 8, 0).At(0, 0.78f, 0),
            Repeat(
                3,
                i => Lathe(Paint, 10, (0.08f, -0.04f), (0.25f - (i * 0.04f), 0), (0.08f, 0.04f)).At(0, 0.58f + (i * 0.17f), 0)),
            Lathe(Steel, 10, (0.08f, 1.04f), (0.17f, 1.18f), (0.1f, 1.18f)),
            Ball(0.11f, RedLamp, 8).At(0, 1.22f, 0)).AlongZ(),
        Slab(Profile.Of((0.2f, 0.24f), (-0.5f, 0.14f), (-0.72f, 0.56f), (-0.36f, 0.5f)), 0.07f, Paint, 0.02f),
    ];
}
