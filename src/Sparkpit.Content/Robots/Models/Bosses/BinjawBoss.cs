/*
 * Builds a boss from simple solids: Model holds the measures for driving and collision and hands
 * over Shell, the method that assembles the visible body. Shell stacks the skip, teeth, rubbish
 * and lid, and Fangs serves both the skip and the lid. The heights in Shell follow from the size
 * of Skip, so change them together.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A rubbish skip whose lid gapes over two rows of teeth.</summary>
internal static class BinjawBoss
{
    /// <summary>
    /// Measures are those before Grown, on the same scale as Shell's. The nose lies 0.04 in front
    /// of the collider.
    /// </summary>
    public static ChassisModel Model { get; } = new ChassisModel("Binjaw", 0x3FA34D, Shell)
    {
        Collider = Bounds.FromMinMax(new(-1.5f, -0.3f, -1.75f), new(1.5f, 1.2f, 1.78f)),
        Axles = [Axle.Oversized(1, 1.05f, 1.32f, 1.4f), Axle.Oversized(2, -1.05f, 1.32f, 1.4f)],
        Nose = 1.82f,
    }.Grown(1.25f);

    /// <summary>
    /// The lid moves 1.7 forward first, which brings its back edge near the origin, so that the
    /// pitch turns it as on a hinge. The front edge, 3.5 away, rises by about 3.5 * sin 21° = 1.25.
    /// </summary>
    private static Solid Shell() =>
    [
        Underframe(1.9f, 3.2f),
        Skip(),
        Group(
            Block(2.7f, 0.16f, 0.2f, DeepPaint).At(0, 0, 1.72f).MirroredZ(),
            Block(0.2f, 0.16f, 3.5f, DeepPaint).At(1.26f, 0, 0).Mirrored()).At(0, 1, 0),
        Fangs(6, 0).At(0, 1.06f, 0),
        Rubbish().At(0, 1, 0),
        Lid().At(0, 0, 1.7f).Pitch(-21).At(0, 1.2f, -1.75f),
    ];

    /// <summary>
    /// With a height of 1.16 around 0.42 the top comes to y = 1, where Shell puts the rim and
    /// rubbish. No hollow is cut: the dark mark on top stands for the opening.
    /// </summary>
    private static Solid Skip() => Taper(1.9f, 1.16f, 2.9f, 2.5f, 3.5f, Paint, bevel: 0.07f)
        .Marked(Facing.Top, Enamel(0x5A0F1E), Profile.Rect(2.3f, 3.3f))
        .Hazarded(Facing.Front, Profile.Rect(2, 0.3f).At(0, 0.2f), 0.2f)
        .Hazarded(Facing.Back, Profile.Rect(2, 0.3f).At(0, 0.2f), 0.2f)
        .Marked(
            Facing.Sides,
            Matt(0x9A5226),
            Profile.Of((-0.5f, 0.5f), (-0.36f, -0.1f), (-0.2f, 0.26f), (0, -0.3f), (0.16f, 0.2f), (0.3f, 0.06f), (0.44f, 0.5f)))
        .Fitted(Facing.Sides, Block(0.16f, 0.14f, 0.9f, DeepPaint), (-0.56f, 0), (0.56f, 0))
        .At(0, 0.42f, 0);

    /// <summary>
    /// The shift moves the side teeth only. The lid's 0.25 is half their 0.5 step, so its teeth
    /// fall between the skip's.
    /// </summary>
    private static Solid Fangs(int across, float shift) =>
    [
        Cone(0.2f, 0.46f, Ivory, 4).At(0, 0, 1.62f).Row(across, x: 0.44f),
        Cone(0.17f, 0.34f, Ivory, 4).At(1.18f, 0, 0.6f + shift).Row(3, z: 0.5f).Mirrored(),
    ];

    private static Solid Rubbish() =>
    [
        Loft(
            Enamel(0xF0567A),
            0.2f,
            (-0.2f, 0.05f, 0.8f, 0.2f),
            (0.7f, 0.14f, 0.9f, 0.26f),
            (1.3f, 0.2f, 0.7f, 0.2f),
            (1.5f, 0.2f, 0.3f, 0.1f)),
        Torus(0.3f, 0.14f, Rubber, 10).Roll(20).At(-0.7f, 0.12f, -0.3f),
        Cylinder(0.26f, 0.7f, Hazard, 10).Roll(70).Yaw(30).At(0.62f, 0.1f, -0.4f),
    ];

    /// <summary>
    /// Roll turns the fangs' points down and keeps the front row in front, which a pitch of 180
    /// would not.
    /// </summary>
    private static Solid Lid() =>
    [
        Taper(2.7f, 0.3f, 3.6f, 2.3f, 3.2f, Paint, bevel: 0.07f)
            .Marked(Facing.Top, Ivory, Profile.Chevron(0.7f, 0.3f, 0.2f).At(0, 0.5f).Ring(3))
            .Fitted(Facing.Top, Block(0.16f, 0.14f, 2.3f, DeepPaint), (0.92f, -0.35f), (-0.92f, -0.35f)),
        Fangs(5, 0.25f).Roll(180).At(0, -0.12f, 0),
        Group(
            Ball(0.42f, Ivory, 12).Fitted(Facing.Front, Eye(0.2f, GreenLamp), (-0.04f, -0.06f)),
            Block(0.9f, 0.16f, 0.6f, DeepPaint).Roll(18).At(0, 0.36f, 0.12f)).Pitch(18).At(0.56f, 0.42f, 1.2f).Mirrored(),
    ];
}
