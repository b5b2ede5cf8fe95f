/*
 * Defines the Comet chassis as one shared ChassisModel, with Shell building the solid around a
 * lofted fuselage. Side pods, turbines, struts and wing tips are made once, moved outwards and
 * mirrored, while the wing spans the centre line as one plate. Turbine is modelled standing
 * upright and is laid down by Shell.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A jet racer: a needle nose, a bubble canopy, twin turbines and a high wing.</summary>
internal static class CometChassis
{
    /// <summary>
    /// The front axle's z of 1.02 is repeated as the Fender position in Shell, so the arch has to
    /// follow if the axle moves. The rear axle passes 1.1 as a further argument, which the front
    /// leaves to its default.
    /// </summary>
    public static ChassisModel Model { get; } = new("Comet", 0xFF3D8B, Shell)
    {
        Collider = Bounds.FromMinMax(new(-1.15f, -0.3f, -1.65f), new(1.15f, 0.56f, 1.62f)),
        Axles = [new(1, 1.02f), new(2, -1.05f, 1.1f)],
        Nose = 1.66f,
        UpperMounts = [new(-0.66f, 0.6f, 0.02f), new(0.66f, 0.6f, 0.02f)],
    };

    /// <summary>
    /// Pod marks are applied before the pod moves to x = 0.7, so their positions are relative to
    /// the pod. The struts share x = 0.46 with the turbines: a turbine's top is at about 0.44 +
    /// 0.37 = 0.81, so the strut feet at 0.7 are buried in it, and their tops at 1.14 meet the wing
    /// at 1.15. Raising the wing means stretching the struts and the tip plates too.
    /// </summary>
    private static Solid Shell() =>
    [
        Underframe(1.2f, 3),
        Loft(
            Paint,
            0.25f,
            (-1.4f, 0.16f, 0.5f, 0.5f),
            (-0.4f, 0.16f, 0.9f, 0.76f),
            (0.6f, 0.1f, 0.9f, 0.62f),
            (1.3f, 0.06f, 0.7f, 0.4f),
            (1.6f, 0.05f, 0.44f, 0.24f))
            .Marked(Facing.Top, Ivory, Profile.Symmetric((0.2f, -1.3f), (0.2f, 0.9f), (0.06f, 1.58f))),
        Dome(0.25f, 0.26f, Glass, 10).Scaled(1, 1, 2).Pitch(8).At(0, 0.34f, 0.72f),
        Plate(Profile.Symmetric((0.3f, 1.62f), (1.2f, 1.62f), (1.2f, 1.5f), (0.3f, 1.2f)), 0.07f, Ivory, 0.02f).At(0, -0.3f, 0),
        Fender(1.02f, Paint, from: 15, to: 120).Mirrored(),
        Strip(0.34f, 0.07f, CyanLamp).Pitch(55).At(0.98f, 0.23f, 1.52f).Mirrored(),
        Hull(
            Paint,
            0.05f,
            (0.42f, -0.2f, 0.5f),
            (0.42f, 0.3f, 0.52f),
            (0.36f, 0.5f, 0.3f),
            (0.36f, 0.5f, -0.5f),
            (0.42f, 0.3f, -0.52f),
            (0.42f, -0.2f, -0.5f))
            .Marked(Facing.Front, Soot, Profile.Rect(0.6f, 0.3f).At(0, 0.08f))
            .Marked(Facing.Sides, Ivory, Profile.Star(0.21f, 0.09f).At(0, 0.08f))
            .At(0.7f, 0, 0)
            .Mirrored(),
        Turbine().Pitch(-90).At(0.46f, 0.44f, -0.5f).Mirrored(),
        Slab(Profile.Of((-1.05f, 0.7f), (-1.45f, 0.7f), (-1.7f, 1.14f), (-1.42f, 1.14f)), 0.07f, Frame)
            .At(0.46f, 0, 0).Mirrored(),
        Plate(Profile.Symmetric((0, -1.25f), (1.15f, -1.42f), (1.15f, -1.86f), (0, -1.76f)), 0.08f, Paint, 0.025f)
            .Marked(Facing.Top, Ivory, Profile.Rect(0.2f, 0.6f).At(0.74f, -1.58f).Mirrored())
            .At(0, 1.15f, 0),
        Slab(Profile.Of((-1.36f, 1.02f), (-1.9f, 1.02f), (-2, 1.4f), (-1.6f, 1.3f)), 0.06f, Ivory).At(1.16f, 0, 0).Mirrored(),
    ];

    /// <summary>
    /// Built along y, which Shell's Pitch(-90) turns to face the rear, so the 0.95 length ends at z
    /// = -0.5 - 0.95 = -1.45. The painted casing starts at y = 0.5, where the steel ends, and the
    /// nozzle starts at 0.9, inside the casing's mouth.
    /// </summary>
    private static Solid Turbine() =>
    [
        Lathe(Steel, 12, (0, 0), (0.26f, 0), (0.35f, 0.16f), (0.36f, 0.5f)),
        Lathe(Paint, 12, (0.37f, 0.5f), (0.37f, 0.72f), (0.33f, 0.95f), (0.25f, 0.95f)),
        Nozzle(0.3f, 0.4f, Frame, CyanLamp, 12).At(0, 0.9f, 0),
    ];
}
