/*
 * Describes a domed chassis from overlapping rounded solids. Model keeps the measures and hands
 * Shell to ChassisModel, which runs it when the mesh is first needed and adds pad, hitch and axle
 * rods. Shell takes the decorated back from WingCases and places it with the rim, head and
 * feelers.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A beetle: spotted wing cases over a dark head with feelers and mandibles.</summary>
internal static class ScarabChassis
{
    /// <summary>
    /// The pad's top is at 0.86, just over the dome's peak of 0.12 + 0.72 = 0.84, and its skirt
    /// goes down to 0.56 to cover the curve falling away beneath it.
    /// </summary>
    public static ChassisModel Model { get; } = new("Scarab", 0x35C94A, Shell)
    {
        Collider = Bounds.FromMinMax(new(-1.15f, -0.3f, -1.55f), new(1.15f, 0.7f, 1.52f)),
        Axles = [new(1, 0.9f), new(2, -0.9f)],
        Nose = 1.58f,
        UpperMounts = [new(0, 0.86f, -0.08f)],
    };

    /// <summary>
    /// The brass rim repeats the wing cases' radius, 1.26 stretch and offset, so change all three
    /// in both places. The mandibles pass the nose, reaching z = 2.04, but at x = 0.74 they clear
    /// the hitch, which ends at 0.48.
    /// </summary>
    private static Solid Shell() =>
    [
        Underframe(1.5f, 2.8f),
        WingCases().At(0, 0.12f, -0.36f),
        Torus(1.02f, 0.075f, Brass, 18, 4).Scaled(1, 1, 1.26f).At(0, 0.12f, -0.36f),
        Dome(0.8f, 0.68f, DeepPaint, 14)
            .Scaled(1, 1, 0.66f)
            .FittedPair(Facing.Top, Spike(0.08f, 0.24f, Brass), (0.5f, 0.1f))
            .At(0, 0.02f, 0.66f),
        Ball(0.5f, Frame, 12)
            .Scaled(1.14f, 0.8f, 0.84f)
            .FittedPair(Facing.Front, Eye(0.17f, Headlamp), (0.29f, 0.17f))
            .At(0, 0.17f, 1.12f),
        Horn(0.13f, 0.01f, Brass, (0.42f, 0.08f, 1.2f), (0.92f, 0.2f, 1.5f), (0.84f, 0.24f, 1.94f), (0.74f, 0.24f, 2.04f))
            .Mirrored(),
        Group(
            Horn(0.035f, 0.025f, Frame, (0.16f, 0.5f, 1.12f), (0.3f, 0.9f, 1.2f), (0.62f, 1, 1.42f)),
            Ball(0.08f, GreenLamp, 7).At(0.62f, 1, 1.42f)).Mirrored(),
        Nozzle(0.13f, 0.3f, Iron, GreenLamp, 8).Pitch(-90).At(0.3f, -0.08f, -1.4f).Mirrored(),
    ];

    /// <summary>
    /// Scaling comes first, so the spots stay round and the markings use stretched measures: the
    /// seam ends at z = -1.28 because 1.02 * 1.26 is about 1.285. The spots are sunk slightly to
    /// leave no gap on the curve.
    /// </summary>
    private static Solid WingCases() => Dome(1.02f, 0.72f, Paint, 18)
        .Scaled(1, 1, 1.26f)
        .Marked(Facing.Top, Soot, Profile.Of((0, 0.5f), (0.035f, 0.5f), (0.035f, -0.5f), (0.16f, -1.28f), (0, -1.28f)).Mirrored())
        .FittedPair(Facing.Top, Dome(0.19f, 0.06f, Brass, 9).At(0, -0.015f, 0), (0.42f, -0.66f), (0.7f, -0.12f))
        .FittedPair(Facing.Top, Dome(0.12f, 0.05f, Brass, 8).At(0, -0.01f, 0), (0.68f, 0.44f), (0.27f, -0.26f));
}
