/*
 * Defines the Tusker boss as one shared ChassisModel with oversized axles and a solid built by
 * Shell. Shell lofts the body, then adds Head, side arches, mane, tusks and tail. Head is added
 * without an offset, so its figures are in Shell's coordinates and must be kept in line with the
 * body by hand.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A wild boar with a ringed snout, great tusks and a mane of blades.</summary>
internal static class TuskerBoss
{
    /// <summary>
    /// Collider, axles, nose and mount are all given at the size before Grown, whose result is what
    /// Model holds.
    /// </summary>
    public static ChassisModel Model { get; } = new ChassisModel("Tusker", 0xD26A2C, Shell)
    {
        Collider = Bounds.FromMinMax(new(-1.5f, -0.3f, -1.9f), new(1.5f, 1.15f, 1.96f)),
        Axles = [Axle.Oversized(1, 0.8f, 1.36f, 1.45f), Axle.Oversized(2, -1.2f, 1.36f, 1.45f)],
        Nose = 2,
        UpperMounts = [new(0, 1.3f, 0.45f)],
    }.Grown(1.08f);

    /// <summary>
    /// Loft sections read as z, centre height, width and height, running from tail to shoulders.
    /// Mane blades shrink and sink towards the rear: i = 0 gives a 0.8 tall blade at y = 1.34, z =
    /// -0.3, and i = 4 gives 0.4 at y = 1.052, z = -1.58. Their bases are 0.48 long but only 0.32
    /// apart, so they overlap. The tusks root at x = 0.42, just inside the snout's half width of
    /// 0.45 there.
    /// </summary>
    private static Solid Shell() =>
    [
        Underframe(1.8f, 3.5f),
        Loft(
            Paint,
            0.25f,
            (-1.95f, 0.45f, 1, 0.8f),
            (-1.5f, 0.48f, 1.9f, 1.4f),
            (-0.5f, 0.6f, 2.2f, 1.7f),
            (0.3f, 0.52f, 2.16f, 1.5f),
            (0.9f, 0.46f, 1.8f, 1.3f))
            .Marked(Facing.Top, Frame, Profile.Rect(2.3f, 0.2f).At(0, -0.75f).Row(2, y: 0.9f))
            .Fitted(Facing.Sides, Spike(0.11f, 0.3f), (-0.3f, 1.1f), (-1.2f, 0.96f)),
        Head(),
        Extrude(Profile.Arc(1.2f, 0.14f, 8, 58, 3).Scaled(1, 0.8f), 0.8f, Steel, 0.04f).At(0, 0.5f, 0.4f).Mirrored(),
        Repeat(
            5,
            i =>
                Slab(Profile.Of((0.26f, 0), (-0.22f, 0), (-0.42f, 0.8f - (i * 0.1f))), 0.2f, Frame, 0.05f)
                    .At(0, 1.34f - (i * i * 0.018f), -0.3f - (i * 0.32f))),
        Horn(0.2f, 0.01f, Ivory, (0.42f, 0.3f, 1.6f), (0.92f, 0.3f, 1.96f), (1.3f, 0.66f, 2.3f), (1.14f, 1.2f, 2.34f)).Mirrored(),
        Horn(
            0.08f,
            0.03f,
            DeepPaint,
            (0, 0.6f, -1.9f),
            (0, 0.7f, -2.3f),
            (0.2f, 1.05f, -2.25f),
            (0.1f, 0.9f, -2.05f),
            (-0.15f, 0.95f, -2.4f)),
    ];

    /// <summary>
    /// The first section is at z = 0.7 while the body runs on to 0.9, so the neck joint is buried.
    /// The snout is turned along z before it is marked, so that the nostrils land on its flat end,
    /// and marked before At, so that their positions are measured from its centre.
    /// </summary>
    private static Solid Head() =>
    [
        Loft(
            Paint,
            0.25f,
            (0.7f, 0.5f, 1.8f, 1.36f),
            (1.2f, 0.48f, 1.5f, 1.1f),
            (1.6f, 0.42f, 0.9f, 0.66f),
            (1.92f, 0.44f, 0.74f, 0.56f))
            .Marked(Facing.Top, Steel, Profile.Symmetric((0.4f, 0.74f), (0.2f, 1.3f), (0, 1.7f)))
            .FittedPair(Facing.Front, Eye(0.16f, Headlamp), (0.42f, 0.76f)),
        Cylinder(0.36f, 0.16f, Enamel(0xF58F8F)).AlongZ().Scaled(1.2f, 0.9f, 1)
            .Marked(Facing.Front, Soot, Profile.Circle(0.09f, 8).Scaled(0.9f, 1.4f).At(0.16f, 0.03f).Mirrored())
            .At(0, 0.46f, 1.96f),
        Block(0.46f, 0.1f, 0.22f, Frame).Roll(22).At(0.42f, 0.96f, 1.4f).Mirrored(),
        Cone(0.3f, 0.66f, Paint, 5).Scaled(1, 1, 0.5f).Roll(-38).At(0.68f, 0.92f, 0.9f).Mirrored(),
    ];
}
