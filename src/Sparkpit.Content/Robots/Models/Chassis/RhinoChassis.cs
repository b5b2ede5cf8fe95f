/*
 * Defines the Rhino chassis as one shared ChassisModel on three axles, with Shell laying a row of
 * plates over a plain core block. Armour makes every plate from three sizes, centred on z = 0, and
 * Shell adds spikes and moves each into line. Head is built in the shell's coordinates and meets
 * the front plate.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A six-wheeled fortress of overlapping plates behind a horned head.</summary>
internal static class RhinoChassis
{
    /// <summary>
    /// The mounts at y = 0.9 and x = ±0.62 stand over the flat top of the front plate, which is
    /// 0.84 high and flat out to x = 1.02.
    /// </summary>
    public static ChassisModel Model { get; } = new("Rhino", 0xF2A516, Shell)
    {
        Collider = Bounds.FromMinMax(new(-1.22f, -0.3f, -1.8f), new(1.22f, 0.76f, 1.68f)),
        Axles = [new(1, 0.85f, 1.05f), new(2, -0.2f, 1.05f), new(3, -1.25f, 1.05f)],
        Nose = 1.72f,
        UpperMounts = [new(-0.62f, 0.9f, 0.1f), new(0.62f, 0.9f, 0.1f)],
    };

    /// <summary>
    /// Plates step down and narrow towards the rear. The first covers z = -0.43 to 0.87 and the
    /// second -1.11 to -0.41 before tilting, so neighbours just overlap; changing a length means
    /// moving the plates behind it. The 4 degree pitch dips each rear plate's front edge towards
    /// the one ahead.
    /// </summary>
    private static Solid Shell() =>
    [
        Underframe(1.6f, 3.3f),
        Block(1.6f, 0.66f, 2.7f, Frame)
            .FittedPair(Facing.Back, Nozzle(0.17f, 0.26f, Steel, Ember, 8), (0.42f, 0)).At(0, 0.16f, -0.32f),
        Armour(1.32f, 0.84f, 1.3f).Fitted(Facing.Sides, Spike(0.12f, 0.34f), (0.3f, 0.56f), (-0.3f, 0.56f)).At(0, 0, 0.22f),
        Armour(1.26f, 0.76f, 0.7f).Fitted(Facing.Sides, Spike(0.1f, 0.26f), (0, 0.54f)).Pitch(4).At(0, 0, -0.76f),
        Armour(1.2f, 0.68f, 0.7f).Fitted(Facing.Sides, Spike(0.09f, 0.2f), (0, 0.5f)).Pitch(4).At(0, 0, -1.42f),
        Slab(Profile.Of((0.26f, 0), (-0.26f, 0), (-0.3f, 0.34f)), 0.14f, Steel, 0.04f).At(0, 0.7f, -1.1f).Row(2, z: 0.62f),
        Head(),
    ];

    /// <summary>
    /// The trim and rivets sit 0.14 in from the rear edge at any length: 1.3 gives z = -0.51 and
    /// 0.7 gives -0.21. Keep top above 0.56, or the shoulder at top - 0.2 falls below the 0.36
    /// lower edge, and keep halfWidth above 1.1, so that the outer rivets at x = 0.8 stay on the
    /// flat.
    /// </summary>
    private static Solid Armour(float halfWidth, float top, float length) =>
        Extrude(
            Profile.Symmetric((halfWidth, 0.36f), (halfWidth - 0.04f, top - 0.2f), (halfWidth - 0.3f, top)), length, Paint, 0.05f)
            .Marked(Facing.Top, Frame, Profile.Rect(halfWidth * 2, 0.12f).At(0, 0.14f - (length / 2)))
            .FittedPair(Facing.Top, Rivet(), (0.35f, 0.14f - (length / 2)), (0.8f, 0.14f - (length / 2)));

    /// <summary>
    /// The hull's back is at z = 0.8, while the front plate reaches 0.87, so the neck joint is
    /// covered. Both horns start inside the head and taper to 0.01 for a sharp tip.
    /// </summary>
    private static Solid Head() =>
    [
        Hull(
            Steel,
            0.06f,
            (0.66f, -0.15f, 0.8f),
            (0.66f, 0.5f, 0.8f),
            (0.42f, 0.78f, 0.8f),
            (0.46f, -0.15f, 1.62f),
            (0.44f, 0.2f, 1.68f),
            (0.26f, 0.42f, 1.62f))
            .Marked(Facing.Top, Paint, Profile.Symmetric((0.34f, 0.86f), (0.2f, 1.56f)))
            .Fitted(Facing.Sides, Eye(0.11f, RedLamp), (1.2f, 0.44f)),
        Horn(0.22f, 0.01f, Ivory, (0, 0.36f, 1.42f), (0, 0.8f, 1.74f), (0, 1.36f, 1.72f)),
        Horn(0.13f, 0.01f, Ivory, (0, 0.55f, 1.08f), (0, 0.82f, 1.18f), (0, 1.04f, 1.14f)),
        Cone(0.14f, 0.36f, DeepPaint, 5).Roll(-40).At(0.48f, 0.6f, 0.92f).Mirrored(),
    ];
}
