/*
 * Defines the Pincer boss as one shared ChassisModel that combines two wheels' worth of running
 * gear from BossFittings, six legs and a body built by Shell. The body is a pair of turned shells,
 * belly and carapace, squashed into an oval, with the face, rear block and hat placed around them
 * in the same coordinates.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A crab with eyes on stalks, a monocle and a very small top hat.</summary>
internal static class PincerBoss
{
    /// <summary>
    /// The Flywheels position has y = 0.5 and z = -1.5, the same as the rear Frame block in Shell,
    /// so move the two together.
    /// </summary>
    public static ChassisModel Model { get; } = new("Pincer", 0xF0452E, Shell)
    {
        Collider = Bounds.FromMinMax(new(-1.6f, -0.3f, -1.45f), new(1.6f, 0.95f, 1.5f)),
        Axles = BossFittings.Flywheels(new(0.62f, 0.5f, -1.5f)),
        Legs = BossFittings.SixLegs(new(1.2f, 0.1f, -0.2f)),
        Nose = 1.54f,
        UpperMounts = [new(0, 1.1f, 0.22f)],
    };

    /// <summary>
    /// The belly rises to y = 0.3 while the carapace starts at 0.26, and that small overlap hides
    /// the seam. Stalk, eye and brow are mirrored as a group, but the brass ring is added outside
    /// it so that one eye alone gets a monocle. The hat is tilted before At, so it leans about its
    /// own brim and not about the body's centre.
    /// </summary>
    private static Solid Shell() =>
    [
        Lathe(Enamel(0xFFE0B0), 12, (0, -0.3f), (1, -0.24f), (1.42f, 0.3f)).Scaled(1.1f, 1, 0.92f),
        Lathe(Paint, 16, (1.4f, 0.26f), (1.56f, 0.38f), (1.42f, 0.66f), (0.9f, 0.96f), (0, 1.06f))
            .Scaled(1.1f, 1, 0.9f)
            .FittedPair(Facing.Top, Spike(0.13f, 0.4f, Ivory), (1.52f, 0.3f), (1.52f, -0.3f), (1.16f, -0.88f))
            .FittedPair(Facing.Top, Spike(0.09f, 0.2f, DeepPaint), (0.86f, -0.1f), (0.6f, -0.7f), (1.05f, 0.36f)),
        Block(1.1f, 0.34f, 0.4f, Soot).Marked(Facing.Front, Ivory, Teeth(5, 0.18f, -0.2f, 0, 0.13f)).At(0, 0.26f, 1.24f),
        Block(1, 0.5f, 1, Frame).FittedPair(Facing.Back, Nozzle(0.15f, 0.2f, Steel, sides: 8), (0.24f, 0)).At(0, 0.5f, -1.5f),
        Group(
            Horn(0.12f, 0.09f, DeepPaint, (0.5f, 0.6f, 1.2f), (0.72f, 1, 1.5f), (0.9f, 1.3f, 1.86f)),
            Ball(0.29f, Ivory, 10).Fitted(Facing.Front, Eye(0.14f, Ember), (-0.02f, 0.02f)).At(0.9f, 1.45f, 1.9f),
            Block(0.54f, 0.1f, 0.3f, Frame).Roll(20).At(0.9f, 1.71f, 2f)).Mirrored(),
        Torus(0.23f, 0.04f, Brass, 12, 4).AlongZ().At(0.89f, 1.45f, 2.18f),
        Group(
            Cylinder(0.52f, 0.06f, Rubber, 12, 0),
            Cone(0.3f, 0.66f, Rubber, 12, 0.36f),
            Band(0.335f, 0.16f, Brass).At(0, 0.14f, 0)).Pitch(-16).Roll(10).At(0, 1, -0.72f),
    ];
}
