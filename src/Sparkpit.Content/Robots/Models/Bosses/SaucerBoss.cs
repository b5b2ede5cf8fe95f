/*
 * Defines the Saucer boss as one shared ChassisModel whose visible solid comes from Shell. Shell
 * stacks turned rings into a disc and seats the glass collar and Brain on top; Brain in turn wraps
 * a ball in copies of Fold. Brain and Fold work around the brain's centre, and Shell alone decides
 * where that ends up.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A flying saucer that has settled for wheels, piloted by a one-eyed brain.</summary>
internal static class SaucerBoss
{
    /// <summary>
    /// Crown starts at y = 0.9, exactly where Collider stops, so the raised middle is covered
    /// without a gap between the boxes. Grown is applied after these values are set.
    /// </summary>
    public static ChassisModel Model { get; } = new ChassisModel("Saucer", 0x7BE03A, Shell)
    {
        Collider = Bounds.FromMinMax(new(-1.7f, -0.3f, -1.8f), new(1.7f, 0.9f, 1.86f)),
        Crown = Bounds.FromMinMax(new(-0.8f, 0.9f, -0.95f), new(0.8f, 2, 0.7f)),
        Axles = [new(1, 1, 1.15f), new(2, -1, 1.15f)],
        Nose = 1.9f,
        UpperMounts = [new(-1.6f, 1, 0.42f), new(1.6f, 1, 0.42f)],
    }.Grown(1.08f);

    /// <summary>
    /// Each turned section begins at the radius and height where the last one ended, such as (1.9,
    /// 0.4) and (1.8, 0.68), so edit both ends of a joint. The ten deck marks each sweep 27 - 9 =
    /// 18 degrees of a 36 degree step, leaving equal gaps.
    /// </summary>
    private static Solid Shell() =>
    [
        Lathe(Frame, 20, (0, -0.32f), (0.8f, -0.28f), (1, 0.28f), (1.9f, 0.4f)),
        Block(0.7f, 0.3f, 1, Iron).At(0, -0.08f, 1.1f),
        Lathe(Steel, 20, (1.9f, 0.4f), (2.05f, 0.48f), (2.05f, 0.58f), (1.8f, 0.68f)),
        Lathe(Paint, 20, (1.8f, 0.68f), (1.3f, 0.88f), (0.8f, 0.98f), (0, 0.98f))
            .Marked(Facing.Top, DeepPaint, Profile.Arc(1.7f, 0.7f, 9, 27, 1).Ring(10)),
        Dome(0.12f, 0.1f, Lamp(0xFF5CE1), 8).Pitch(25).At(0, 0.62f, 1.9f).Ring(12),
        Slab(Profile.Of((-0.9f, 0.9f), (-1.85f, 0.6f), (-2.25f, 1.5f), (-1.8f, 1.4f)), 0.1f, DeepPaint, 0.03f).Fan(2, 56),
        Group(Torus(0.76f, 0.1f, Steel, 16, 4), Lathe(CyanLamp, 16, (0.76f, 0), (0.7f, 0.2f), (0, 0.2f)), Brain().At(0, 0.5f, 0))
            .At(0, 1, -0.14f),
    ];

    /// <summary>
    /// The path starts near the top at x = 0.1 and runs down to the side at x = 0.6, swinging in z
    /// to make a wriggle. Its points lie close to the surface of the ball in Brain, so resizing
    /// that ball means moving them.
    /// </summary>
    private static Solid Fold(Finish flesh) =>
        Horn(
            0.15f,
            0.11f,
            flesh,
            (0.1f, 0.5f, -0.12f),
            (0.2f, 0.58f, 0.14f),
            (0.4f, 0.44f, -0.16f),
            (0.56f, 0.3f, 0.12f),
            (0.6f, 0.08f, 0));

    /// <summary>
    /// Folds are pitched in steps of 42 degrees, from 45 at i = 0 to -81 at i = 3, then mirrored to
    /// cover both halves.
    /// </summary>
    private static Solid Brain()
    {
        // Shared by the folds and, darkened, by the ball beneath, so one change recolours both
        // while the grooves keep their contrast.
        var flesh = Enamel(0xFF8FB8);
        return
        [
            Ball(0.56f, flesh.Darker(0.3f), 10).Scaled(1.1f, 1, 1.1f),
            Repeat(4, i => Fold(flesh).Pitch(45 - (i * 42))).Mirrored(),
            Ball(0.3f, Ivory, 10).Fitted(Facing.Front, Eye(0.16f, GreenLamp), (0, 0.02f)).At(0, 0.04f, 0.52f),
            Aerial(0.6f, GreenLamp).Roll(-22).At(0.2f, 0.5f, 0).Mirrored(),
        ];
    }
}
