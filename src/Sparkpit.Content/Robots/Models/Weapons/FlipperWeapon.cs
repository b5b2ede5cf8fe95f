/*
 * Defines a front flipper: fixed skids and a ram below, and a plate that swings up about a hinge.
 * Spatula is built around that hinge, already sloping down, so a swing angle of 0 is the lowered
 * position. The hit box is in the hinge's frame and has to match the plate's slope.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A plate that skims the floor, hinged at its top. The arm is the plate; its hit box is the space above it.</summary>
internal static class FlipperWeapon
{
    public static WeaponModel Model { get; } = new("Flipper", 0x2F8BFF)
    {
        IsFront = true,
        Base = new(Skids),
        Arms =
        [
            new(Spatula)
            {
                // The swing lifts the plate from 21.5 degrees below level to 13.5 above.
                Pivot = new(0, 0.2f, 0.2f),
                Axis = Vector3.Right,
                Swing = (0, -35),
                HitBox = Bounds.FromMinMax(new(-0.75f, -0.62f, 0.3f), new(0.75f, 0.2f, 1.65f)),
            },
        ],
    };

    /// <summary>
    /// The skids' inner faces, at x 0.665, just clear the hinge's ends at 0.65.
    /// </summary>
    private static Solid Skids() =>
    [
        Bracket(1.5f),
        Wedge(0.15f, 0.62f, 1.15f, Frame, 0.05f).At(0.74f, -0.11f, 0.66f).Mirrored(),
        Tank(0.12f, 0.9f, Danger).AlongX().At(0, -0.2f, 0.36f),
        Ram(new(0, -0.3f, 0.3f), new(0, -0.14f, 0.8f), 0.1f),
    ];

    /// <summary>
    /// The slope is applied to the whole group, about the hinge. The lip, 1.67 out, drops by about
    /// 0.61, close to the hit box's floor at -0.62.
    /// </summary>
    private static Solid Spatula() =>
    [
        Hub(0.11f, 1.3f, Steel),
        Group(
            Taper(1.2f, 0.1f, 1.34f, 1.14f, 1.34f, Paint, bevel: 0.03f)
                .Marked(Facing.Top, Ivory, Profile.Symmetric((0.14f, 0.34f), (0.14f, -0.08f), (0.38f, -0.08f), (0, -0.48f)))
                .Hazarded(Facing.Top, Profile.Rect(1.06f, 0.18f).At(0, 0.53f))
                .FittedPair(Facing.Top, Rivet(), (0.46f, -0.44f), (0.46f, -0.08f), (0.46f, 0.28f))
                .At(0, 0, 0.67f),
            Wedge(0.32f, 0.09f, 0.34f, Steel, 0.015f, 0).At(0, 0, 1.5f).Row(3, x: 0.44f)).Pitch(21.5f),
    ];
}
