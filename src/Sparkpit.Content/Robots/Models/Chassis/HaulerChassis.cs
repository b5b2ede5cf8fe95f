/*
 * Defines the Hauler chassis as one shared ChassisModel on three axles, with two upper mounts over
 * the bed. Shell joins Cab, built in the shell's own coordinates, to Bed, which is modelled around
 * its centre and then moved into place. Stacks, side tanks and the rear drum are added around
 * them.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A six-wheeled truck: chrome grille, low cab, tall stacks and a flat bed for two weapons.</summary>
internal static class HaulerChassis
{
    /// <summary>
    /// The mounts at y = 0.8 stand just above the bed, whose top is at 0.55 + 0.18 = 0.73. The
    /// first axle's z of 1.1 is also the Fender position in Shell.
    /// </summary>
    public static ChassisModel Model { get; } = new("Hauler", 0xE8362E, Shell)
    {
        Collider = Bounds.FromMinMax(new(-1.15f, -0.3f, -1.85f), new(1.15f, 0.72f, 1.66f)),
        Axles = [new(1, 1.1f), new(2, -0.34f), new(3, -1.3f)],
        Nose = 1.7f,
        UpperMounts = [new(-0.62f, 0.8f, -0.14f), new(0.62f, 0.8f, -0.14f)],
    };

    /// <summary>
    /// The bed is 2.2 long and centred on z = -0.74, so its front edge is at 0.36, exactly where
    /// the cab's back begins. The drum's bands are spaced along y and turned with it by AlongX;
    /// applying Row after the turn would stack them upwards. At y = 0.94 with a radius of 0.25, the
    /// drum sinks 0.04 into the bed.
    /// </summary>
    private static Solid Shell() =>
    [
        Underframe(1.5f, 3.4f).At(0, 0, -0.08f),
        Cab(),
        Fender(1.1f, Paint).Mirrored(),
        Block(1.3f, 0.6f, 2, Frame).At(0, 0.1f, -0.7f),
        Bed().At(0, 0.55f, -0.74f),
        Group(Nozzle(0.13f, 1.3f, Steel, sides: 8), Band(0.15f, 0.42f, Frame, 8).At(0, 0.5f, 0))
            .Pitch(-6).At(0.92f, 0.4f, -1.6f).Mirrored(),
        Cylinder(0.23f, 0.44f, Steel, 10).AlongX().At(0.92f, -0.08f, 0.38f).Mirrored(),
        Group(Cylinder(0.25f, 1, Hazard, 10), Band(0.27f, 0.07f, Frame, 10).Row(2, y: 0.5f)).AlongX().At(0, 0.94f, -1.42f),
        Block(1.9f, 0.18f, 0.18f, Steel).At(0, -0.2f, 1.56f),
    ];

    /// <summary>
    /// The windscreen is one 0.6 wide pane at x = 0.34, mirrored, which leaves a pillar 0.08 wide
    /// between the halves. Rows are centred on their part, so the five roof lamps run from x =
    /// -0.52 to 0.52.
    /// </summary>
    private static Solid Cab() =>
    [
        Slab(Profile.Of((0.36f, -0.15f), (1.1f, -0.15f), (1.1f, 0.4f), (0.88f, 0.8f), (0.36f, 0.8f)), 1.56f, Paint, 0.06f)
            .Marked(Facing.Front, Glass, Profile.Rect(0.6f, 0.27f).At(0.34f, 0.6f).Mirrored())
            .Marked(Facing.Sides, Glass, Profile.Of((0.48f, 0.47f), (0.95f, 0.47f), (0.82f, 0.71f), (0.48f, 0.71f)))
            .Marked(Facing.Top, Ivory, Profile.Rect(1.3f, 0.14f).At(0, 0.56f))
            .Fitted(Facing.Top, Dome(0.06f, 0.06f, Ember, 6).Row(5, x: 0.26f), (0, 0.76f)),
        Taper(1.2f, 0.56f, 0.6f, 1.04f, 0.6f, Paint).Marked(Facing.Top, Ivory, Profile.Rect(0.26f, 0.56f)).At(0, 0.14f, 1.28f),
        Block(0.78f, 0.4f, 0.12f, Steel)
            .Marked(Facing.Front, Soot, Profile.Rect(0.06f, 0.28f).Row(5, x: 0.13f)).At(0, 0.24f, 1.6f),
        Lens(0.13f, Headlamp, Steel).AlongZ().At(0.6f, 0.2f, 1.58f).Mirrored(),
    ];

    /// <summary>
    /// Marks are relative to the bed's centre. The iron floor of 2 by 1.94 leaves a painted border
    /// of 0.15 at the sides and 0.13 at the ends. The hazard panel ends at x = 0.7, clear of the
    /// tail lamps that start at 0.82.
    /// </summary>
    private static Solid Bed() => Block(2.3f, 0.36f, 2.2f, Paint, 0.06f)
        .Marked(Facing.Top, Iron, Profile.Rect(2, 1.94f))
        .Marked(Facing.Sides, Ivory, Profile.Rect(1.9f, 0.1f))
        .Hazarded(Facing.Back, Profile.Rect(1.4f, 0.2f))
        .FittedPair(Facing.Back, Strip(0.2f, 0.12f, RedLamp), (0.92f, 0));
}
