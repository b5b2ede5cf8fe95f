/*
 * Defines a forward-reaching chainsaw from a fixed motor, a flat bar and a small gear that turns
 * at the bar's nose. The bar's solid is laid out from its own pivot, with z running towards the
 * nose. The gear's pivot is in that same frame, so it has to move whenever the bar's length does.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A chainsaw laid flat. The arm is the bar with its chain; the tool is the sprocket on its nose.</summary>
internal static class ChainsawWeapon
{
    /// <summary>
    /// The gear is 0.17 thick against the bar's 0.11, so it shows on both faces.
    /// </summary>
    public static WeaponModel Model { get; } = new("Chainsaw", 0xFF7A1A)
    {
        IsFront = true,
        Base = new(Motor),
        Arms = [new(Bar) { Pivot = new(0, 0, 0.6f) }],
        Tools = [new(() => Plate(Profile.Gear(0.15f, 0.05f, 6), 0.17f, Paint)) { Pivot = new(0, 0, 1.08f), Axis = Vector3.Up }],
    };

    private static Solid Motor() =>
    [
        Bracket(0.9f),
        Taper(0.84f, 0.54f, 0.62f, 0.7f, 0.46f, Paint, -0.04f, 0.07f)
            .Fitted(Facing.Top, Vent(0.44f, 0.28f, 3), (0, -0.04f))
            .Fitted(Facing.Sides, Cone(0.17f, 0.07f, Frame, 10, 0.14f), (0, -0.02f))
            .At(0, 0.04f, 0.46f),
        Pipe(0.05f, Frame, (-0.46f, -0.1f, 0.66f), (-0.46f, 0.46f, 0.72f), (0.46f, 0.46f, 0.72f), (0.46f, -0.1f, 0.66f)),
    ];

    private static Solid Bar()
    {
        // One tooth is built once and reused for the straight sides and for the nose.
        var tooth = Plate(Profile.Of((0, -0.1f), (0.14f, 0.09f), (0, 0.07f)), 0.06f, Steel);
        // Side teeth run from z 0.18 to 1.02 in steps of 0.21. The nose teeth are first turned to
        // point forward, then fanned 42 degrees apart about the origin; moving them to z 1.1 must
        // come last.
        return
        [
            Plate(Outline(0.3f), 0.07f, Frame),
            Plate(Outline(0.22f), 0.11f, Steel, 0.02f)
                .Marked(Facing.Top, Danger, Profile.Chevron(0.26f, 0.12f, 0.1f).At(0, 0.52f).Row(3, y: 0.22f)),
            tooth.At(0.29f, 0, 0.6f).Row(5, z: 0.21f).Mirrored(),
            tooth.At(0.28f, 0, 0).Yaw(-90).Fan(4, 42).At(0, 0, 1.1f),
        ];

        // Half an outline, mirrored by Symmetric. The nose ends at 1.1 + radius: 1.4 for the chain
        // at 0.3, 1.32 for the steel at 0.22.
        static Profile Outline(float radius) =>
            Profile.Symmetric(
                (radius, 0), (radius, 1.12f), (radius * 0.8f, 1.1f + (radius * 0.62f)), (radius * 0.34f, 1.1f + radius));
    }
}
