/*
 * Builds a locomotive boss: Model holds the axles, collider and weapon mount, and passes on Shell,
 * which assembles the body and calls Face and Cab for the two ends. Face shares the boiler's
 * centre height of 0.74, so the two must move together. The three axles take their wheels from
 * separate slots.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A steam locomotive with a glaring smokebox, a flared funnel and a cab.</summary>
internal static class BoilerBoss
{
    /// <summary>
    /// The wheels grow towards the back, at 1, 1.4 and 1.7 times the usual size. The front axle has
    /// no fixed mount and so starts from the tyre, while Oversized fixes the other two. The weapon
    /// mount sits 0.08 above the boiler's top, 0.74 + 0.76 = 1.5.
    /// </summary>
    public static ChassisModel Model { get; } = new ChassisModel("Boiler", 0x1F7A8C, Shell)
    {
        Collider = Bounds.FromMinMax(new(-1.4f, -0.3f, -2.2f), new(1.4f, 1.4f, 2.04f)),
        Axles = [new(1, 1.35f, 1.05f), Axle.Oversized(2, 0.1f, 1.14f, 1.4f), Axle.Oversized(3, -1.35f, 1.22f, 1.7f)],
        Nose = 2.08f,
        UpperMounts = [new(0, 1.58f, 1.35f)],
    }.Grown(1.15f);

    /// <summary>
    /// The brass bands are stepped along y while the boiler still stands upright, and AlongZ then
    /// lays both down together. The funnel's three lathes share their end points, so a changed rim
    /// must be changed in both neighbours.
    /// </summary>
    private static Solid Shell() =>
    [
        Underframe(1.6f, 4),
        Block(1.7f, 0.2f, 3.9f, Danger).At(0, -0.02f, -0.05f),
        Group(Cylinder(0.76f, 2.2f, Paint, 16), Band(0.785f, 0.1f, Brass, 16).Row(3, y: 0.95f)).AlongZ().At(0, 0.74f, 0.25f),
        Face().At(0, 0.74f, 1.56f),
        Group(
            Lathe(Frame, 12, (0.3f, 0), (0.24f, 0.4f), (0.52f, 0.9f)),
            Lathe(Brass, 12, (0.52f, 0.9f), (0.54f, 1.02f), (0.38f, 1.14f)),
            Lathe(Ember, 12, (0.38f, 1.14f), (0, 0.95f))).At(0, 1.42f, 0.1f),
        Cab().At(0, 1, -1.45f),
        Group(
            Cylinder(0.22f, 0.7f, Brass, 10).AlongZ().At(0.9f, 0.56f, 1.3f),
            Ram(new(0.9f, 0.56f, 1), new(0.9f, 0.8f, -0.7f), 0.07f)).Mirrored(),
        Wedge(0.12f, 0.5f, 0.5f, Danger, 0.06f, 0.02f).At(0.78f, -0.16f, 1.98f).Row(2, x: 0.24f).Mirrored(),
    ];

    /// <summary>
    /// The arc from 205 to 335 degrees is centred on 270, straight down, which makes it a grin. The
    /// steel disc reaches z = 0.39, 0.11 beyond the drum behind it.
    /// </summary>
    private static Solid Face() =>
    [
        Cylinder(0.8f, 0.56f, Frame, 16).AlongZ(),
        Cylinder(0.68f, 0.14f, Steel, 16).AlongZ()
            .Marked(Facing.Front, Ember, Profile.Arc(0.54f, 0.3f, 205, 335, 4))
            .Marked(Facing.Front, Soot, Profile.Rect(0.05f, 0.3f).At(0, -0.36f).Row(5, x: 0.16f))
            .FittedPair(Facing.Front, Eye(0.16f, Headlamp), (0.28f, 0.16f))
            .At(0, 0, 0.32f),
        Block(0.44f, 0.11f, 0.16f, Rubber).Roll(22).At(0.27f, 0.38f, 0.46f).Mirrored(),
        Ball(0.11f, Danger, 8).At(0, -0.04f, 0.42f),
    ];

    /// <summary>
    /// The roof is a slice of a circle of radius 2.2 lowered by 1.08, so its crown is near 1.12,
    /// above the walls' 0.95. Its ends reach about 1.03 sideways, past the walls' 0.85.
    /// </summary>
    private static Solid Cab() =>
    [
        Block(1.7f, 1.9f, 1.3f, Paint, 0.07f)
            .Marked(Facing.Sides, Brass, Profile.Rect(0.9f, 0.66f).At(0, 0.46f))
            .Marked(Facing.Sides, Ember, Profile.Rect(0.34f, 0.52f).At(0.2f, 0.46f).Mirrored())
            .Marked(Facing.Back, Ember, Profile.Rect(0.9f, 0.8f).Rounded(0.2f).At(0, -0.1f))
            .Marked(Facing.Back, Soot, Profile.Rect(0.08f, 0.8f).At(0, -0.1f).Row(4, x: 0.22f))
            .FittedPair(Facing.Front, Lens(0.13f, Ember, Brass), (0.56f, 0.66f)),
        Extrude(Profile.Arc(2.2f, 0.14f, 62, 118, 4), 1.66f, Danger, 0.03f).At(0, -1.08f, 0),
    ];
}
