/*
 * Defines the Foreman boss as one shared ChassisModel holding its collision bounds, running gear,
 * upper mount and the method that builds its visible solid. Shell composes the hull and sets Head
 * on top, so Head is modelled around its own centre. Across both, x runs sideways, y up and z
 * forward, and paired parts are shaped and placed on one side before being mirrored.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A tracked digger whose cab is a moustached head in a hard hat.</summary>
internal static class ForemanBoss
{
    /// <summary>
    /// RoadWheels and Treads take the same two numbers, so change them together or the wheels and
    /// belts will no longer match. Grown runs last and its result is what Model holds, so the
    /// figures here are sizes before growth.
    /// </summary>
    public static ChassisModel Model { get; } = new ChassisModel("Foreman", 0xFFB81C, Shell)
    {
        Collider = Bounds.FromMinMax(new(-1.65f, -0.3f, -1.95f), new(1.65f, 0.9f, 1.9f)),
        Axles = BossFittings.RoadWheels(1.3f, 1.2f),
        Tracks = BossFittings.Treads(1.3f, 1.2f),
        Nose = 1.94f,
        UpperMounts = [new(0, 0.98f, 1.06f)],
    }.Grown(1.17f);

    /// <summary>
    /// The cone group at x = -1.3 has no Mirrored call, so it stands on one side only. Head is
    /// lifted to y = 1.9 to clear the two neck bands around y = 1.12.
    /// </summary>
    private static Solid Shell() =>
    [
        Underframe(1.8f, 3.4f),
        Slab(Profile.Of((-1.8f, -0.2f), (1.8f, -0.2f), (1.86f, 0.45f), (1.5f, 0.9f), (-1.8f, 0.9f)), 1.86f, Paint, 0.07f)
            .Hazarded(Facing.Front, Profile.Rect(1.7f, 0.26f).At(0, 0.28f), 0.18f)
            .FittedPair(Facing.Front, Lens(0.15f, Headlamp), (0.62f, 0.66f)),
        Block(0.76f, 0.14f, 3, Paint)
            .Hazarded(Facing.Top, Profile.Rect(0.62f, 0.6f).At(0, 1.1f), 0.18f)
            .At(1.3f, 0.88f, -0.2f)
            .Mirrored(),
        Block(2.2f, 0.8f, 0.5f, Frame).Hazarded(Facing.Back, Profile.Rect(1.9f, 0.4f), 0.2f).At(0, 0.8f, -1.8f),
        Nozzle(0.17f, 1.3f, Steel).At(1.25f, 0.9f, -1.3f).Mirrored(),
        Group(
            Cone(0.2f, 0.56f, Enamel(0xFF6A1A), 8, 0.05f),
            Band(0.14f, 0.12f, Ivory, 8).At(0, 0.28f, 0),
            Box(0.46f, 0.05f, 0.46f, Rubber)).At(-1.3f, 0.97f, -0.2f),
        Band(0.62f, 0.22f, Rubber).Row(2, y: 0.25f).At(0, 1.12f, -0.74f),
        Head().At(0, 1.9f, -0.74f),
    ];

    /// <summary>
    /// The moustache outline starts and ends at x = 0, so its mirrored halves meet without a gap.
    /// The hat group sits at y = 0.56 here, which Shell's offset turns into 1.9 + 0.56 = 2.46.
    /// </summary>
    private static Solid Head() =>
    [
        Taper(1.7f, 1.14f, 1.5f, 1.5f, 1.36f, Steel, bevel: 0.1f)
            .FittedPair(Facing.Front, Eye(0.2f, Headlamp), (0.38f, 0.18f))
            .Fitted(Facing.Sides, Cylinder(0.3f, 0.3f, Danger, 10), (0, 0.05f)),
        Block(0.6f, 0.13f, 0.2f, Rubber).Roll(16).At(0.38f, 0.42f, 0.78f).Mirrored(),
        Wedge(0.26f, 0.3f, 0.26f, Danger, 0.1f).At(0, -0.02f, 0.84f),
        Extrude(
            Profile.Of(
                (0, -0.14f), (0.36f, -0.14f), (0.8f, -0.36f), (0.86f, -0.14f), (0.9f, -0.46f), (0.4f, -0.46f), (0, -0.32f)),
            0.2f,
            Rubber,
            0.03f).At(0, 0, 0.8f).Mirrored(),
        Group(
            Dome(0.92f, 0.72f, Paint, 14),
            Cylinder(1.02f, 0.08f, Paint, 14).Scaled(1, 1, 1.12f).At(0, 0, 0.12f),
            Slab(Profile.Arc(0.96f, 0.2f, 12, 168, 6).Scaled(1, 0.84f), 0.26f, Paint, 0.04f),
            Lens(0.18f, Headlamp, Steel).Pitch(70).At(0, 0.32f, 0.92f)).At(0, 0.56f, 0),
    ];
}
