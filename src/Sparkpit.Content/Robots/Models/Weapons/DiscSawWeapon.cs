/*
 * Defines a front saw whose upright blade spins between two fixed fork plates. The blade's pivot
 * and the guard both take their place from s_axle, which keeps them concentric. The fork's profile
 * has its own numbers, so moving the axle means reshaping the fork as well.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>One tall circular saw in a fork, under a guard. The tool is the blade.</summary>
internal static class DiscSawWeapon
{
    /// <summary>
    /// Must stay above Model, which copies it into the blade's pivot during static initialisation.
    /// </summary>
    private static readonly Vector3 s_axle = new(0, 0.18f, 0.98f);

    /// <summary>
    /// SawBlade comes lying flat; AlongX stands it on edge to match its axis.
    /// </summary>
    public static WeaponModel Model { get; } = new("DiscSaw", 0xF0352B)
    {
        IsFront = true,
        Base = new(Fork),
        Tools = [new(() => SawBlade(0.62f, 13).AlongX()) { Pivot = s_axle, Axis = Vector3.Right }],
    };

    /// <summary>
    /// The plates stand at x 0.19 and are 0.13 thick, leaving a 0.25 gap for the blade, which the
    /// 0.3 guard bridges.
    /// </summary>
    private static Solid Fork() =>
    [
        Bracket(),
        Slab(Profile.Of((0.15f, -0.2f), (1.04f, 0.12f), (1.14f, 0.28f), (1, 0.42f), (0.15f, 0.2f)), 0.13f, Paint, 0.03f)
            .Fitted(Facing.Sides, Bolt(0.09f), (0.98f, 0.26f))
            .At(0.19f, 0, 0)
            .Mirrored(),
        Slab(Profile.Arc(0.68f, 0.15f, 120, 200, 4), 0.3f, Paint, 0.03f)
            .Hazarded(Facing.Top, Profile.Rect(0.22f, 0.5f).At(0, -0.38f), 0.09f).At(s_axle),
        Group(Cylinder(0.17f, 0.3f, Iron, 10), Band(0.185f, 0.06f, Copper, 10)).AlongX().At(0.41f, 0.06f, 0.42f),
        Wedge(0.16f, 0.26f, 0.7f, Steel, 0.04f).At(0.42f, -0.3f, 0.5f).Mirrored(),
    ];
}
