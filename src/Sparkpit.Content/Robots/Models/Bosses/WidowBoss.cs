/*
 * Defines the Widow boss as one shared ChassisModel standing on six legs with flywheels behind.
 * Shell builds the lofted thorax, the head with its eyes and fangs, and then hangs Abdomen at the
 * back. Abdomen is modelled level around its own centre and tilted as a whole by Shell.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Engine.Rendering.Rounds;

namespace Sparkpit.Content.Robots;

/// <summary>A spider with a cluster of red eyes and an hourglass on her swollen back.</summary>
internal static class WidowBoss
{
    /// <summary>
    /// There is no Grown call, so these figures are used at the size written.
    /// </summary>
    public static ChassisModel Model { get; } = new("Widow", 0x8A2BE2, Shell)
    {
        Collider = Bounds.FromMinMax(new(-1.45f, -0.3f, -2), new(1.45f, 0.9f, 1.66f)),
        Axles = BossFittings.Flywheels(new(1.02f, 0.62f, -1.35f)),
        Legs = BossFittings.SixLegs(new(0.85f, 0.14f, 0.2f)),
        Nose = 1.7f,
        UpperMounts = [new(-0.62f, 1, 0.38f), new(0.62f, 1, 0.38f)],
    };

    /// <summary>
    /// One pair of lenses and three pairs of domes make eight eyes. They are fitted before the head
    /// ball moves to z = 1.2, so their positions are measured from its centre.
    /// </summary>
    private static Solid Shell() =>
    [
        Loft(
            Paint,
            0.3f,
            (-0.5f, 0.36f, 1.2f, 0.8f),
            (-0.1f, 0.36f, 1.9f, 1.1f),
            (0.7f, 0.36f, 1.9f, 1.1f),
            (1.1f, 0.32f, 1.2f, 0.8f)),
        Ball(0.62f, Frame, 12).Scaled(1.1f, 0.85f, 0.9f)
            .FittedPair(Facing.Front, Lens(0.16f, RedLamp), (0.22f, 0.12f))
            .FittedPair(Facing.Front, Dome(0.09f, 0.07f, RedLamp, 8), (0.5f, 0.12f), (0.12f, 0.38f), (0.36f, 0.34f))
            .At(0, 0.42f, 1.2f),
        Horn(0.13f, 0.01f, Ivory, (0.46f, 0.26f, 1.3f), (0.7f, 0.22f, 1.56f), (0.62f, -0.3f, 1.64f)).Mirrored(),
        Abdomen().Pitch(16).At(0, 0.92f, -1.45f),
    ];

    /// <summary>
    /// The with expression copies Frame and takes only the surface from Danger, leaving Frame
    /// itself unchanged. Ball and ring share the 1.15 stretch in z, so change both or the ring will
    /// leave the waist. The stretched ball ends at 1.08 * 1.15 = 1.242, so the nozzle at -1.16 has
    /// its root buried.
    /// </summary>
    private static Solid Abdomen() =>
    [
        Ball(1.08f, Frame with { Surface = Danger.Surface }, 16)
            .Scaled(1, 0.88f, 1.15f)
            .Marked(Facing.Top, RedLamp, Profile.Symmetric((0.42f, 0.66f), (0.06f, 0), (0.42f, -0.66f)))
            .FittedPair(Facing.Top, Spike(0.12f, 0.46f, Paint), (0.68f, 0.5f), (0.76f, -0.05f), (0.64f, -0.6f)),
        Torus(1.08f, 0.07f, Paint, 16, 4).Scaled(1, 1, 1.15f),
        Nozzle(0.22f, 0.36f, Steel, GreenLamp).Pitch(-90).At(0, 0, -1.16f),
    ];
}
