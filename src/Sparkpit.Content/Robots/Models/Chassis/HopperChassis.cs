/*
 * Defines the Hopper chassis as one shared ChassisModel, with Shell assembling an open frame from
 * smaller builders. Tub and Cage already use the shell's coordinates, while Engine is modelled
 * around its own centre and placed behind the seat. Springs, rods and pipes are given by their end
 * points, so they have to be edited whenever the parts they join move.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A dune buggy: a slim tub, a roll cage with a goggled driver, and its engine and springs in the open.</summary>
internal static class HopperChassis
{
    /// <summary>
    /// The mount at y = 0.9 sits just over the roof panel, whose top is at 0.79 + 0.06 = 0.85.
    /// </summary>
    public static ChassisModel Model { get; } = new("Hopper", 0xFF7A1A, Shell)
    {
        Collider = Bounds.FromMinMax(new(-1.15f, -0.3f, -1.5f), new(1.15f, 0.7f, 1.52f)),
        Axles = [new(1, 1.05f, 1.05f), new(2, -1, 1.05f)],
        Nose = 1.56f,
        UpperMounts = [new(0, 0.9f, -0.12f)],
    };

    /// <summary>
    /// The springs' lower ends are at z = 1.05 and -1, matching the two axles in Model, so moving
    /// an axle means moving its spring. The whip rod and its pennant are not mirrored, so the buggy
    /// carries a single flag.
    /// </summary>
    private static Solid Shell() =>
    [
        Underframe(1.1f, 2.8f),
        Tub(),
        Cage(),
        Ball(0.27f, Ivory, 10).FittedPair(Facing.Front, Lens(0.08f, CyanLamp), (0.11f, 0.04f)).At(0, 0.42f, 0.3f),
        Spring(new(0.85f, -0.1f, 1.05f), new(0.36f, 0.42f, 0.95f), Hazard).Mirrored(),
        Spring(new(0.85f, -0.1f, -1), new(0.42f, 0.58f, -0.85f), Hazard).Mirrored(),
        Engine().At(0, 0.22f, -1.1f),
        Rod(new(0.5f, 0.5f, -0.8f), new(0.62f, 1.7f, -1.15f), 0.018f, Steel, 4),
        Slab(Profile.Of((0, 0), (0, 0.3f), (-0.55f, 0.12f)), 0.03f, Paint).At(0.61f, 1.38f, -1.1f),
    ];

    /// <summary>
    /// The nose ends at z = 0.56 and the cockpit block reaches -0.04 + 0.65 = 0.61, so the two
    /// overlap and hide the joint. The dark opening is smaller than the block's top, which leaves a
    /// painted rim.
    /// </summary>
    private static Solid Tub() =>
    [
        Hull(Paint, 0.06f, (0.36f, -0.2f, 1.48f), (0.32f, 0.14f, 1.48f), (0.55f, 0.38f, 0.56f), (0.62f, -0.2f, 0.56f))
            .Marked(Facing.Top, Ivory, Profile.Rect(0.24f, 1).At(0, 1.02f))
            .FittedPair(Facing.Top, Lens(0.13f, Headlamp, Steel).Pitch(65).At(0, 0.13f, 0), (0.27f, 1.26f)),
        Block(1.3f, 0.42f, 1.3f, Paint, 0.07f)
            .Marked(Facing.Sides, Ivory, Flames(1, 0.26f))
            .Marked(Facing.Top, Soot, Profile.Rect(0.94f, 1.04f))
            .At(0, 0, -0.04f),
        Block(0.7f, 0.6f, 0.5f, Frame).At(0, 0.42f, -0.36f),
    ];

    /// <summary>
    /// The brace ends at (0.5, 0.78, -0.45), a point on the pipe's level roof run, so it follows
    /// any change to that run. Four lamps, centred as a row, stand at x = ±0.115 and ±0.345.
    /// </summary>
    private static Solid Cage() =>
    [
        Pipe(0.06f, Steel, (0.54f, 0.25f, 0.72f), (0.5f, 0.78f, 0.3f), (0.5f, 0.78f, -0.6f), (0.45f, 0.1f, -1.45f)).Mirrored(),
        Rod(new(0.58f, 0.15f, -0.5f), new(0.5f, 0.78f, -0.45f), 0.055f, Steel).Mirrored(),
        Block(1.06f, 0.12f, 1.02f, Paint).At(0, 0.79f, -0.13f),
        Lens(0.075f, Headlamp).AlongZ().At(0, 0.78f, 0.39f).Row(4, x: 0.23f),
    ];

    /// <summary>
    /// Each part is tilted, then moved, then mirrored, so the reflection also reverses the lean and
    /// the two Danger blocks form a V. The exhausts are pitched 55 degrees back from upright.
    /// </summary>
    private static Solid Engine() =>
    [
        Block(0.62f, 0.5f, 0.66f, Iron),
        Block(0.24f, 0.2f, 0.56f, Danger).Roll(-30).At(0.25f, 0.26f, 0).Mirrored(),
        Cylinder(0.17f, 0.14f, Steel, 10).At(0, 0.42f, 0),
        Nozzle(0.13f, 0.6f, Steel, Ember, 8).Pitch(-55).At(0.2f, -0.05f, -0.28f).Mirrored(),
    ];
}
