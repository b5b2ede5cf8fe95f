/*
 * Defines the Doorstop chassis as one shared ChassisModel with two axles and a solid built by
 * Shell. Shell surrounds Ramp, the sloping main body that carries the face, with side guards, a
 * tail fin and exhausts. Both methods use the same coordinates, so parts in Shell are positioned
 * directly against Ramp's corners.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A low, scowling wedge with a tail fin.</summary>
internal static class DoorstopChassis
{
    /// <summary>
    /// UpperMounts is not set here, so it stays at whatever ChassisModel supplies by default.
    /// </summary>
    public static ChassisModel Model { get; } = new("Doorstop", 0xFFC21F, Shell)
    {
        Collider = Bounds.FromMinMax(new(-1.15f, -0.3f, -1.5f), new(1.15f, 0.45f, 1.52f)),
        Axles = [new(1, 0.85f), new(2, -0.95f)],
        Nose = 1.56f,
    };

    /// <summary>
    /// The fin's outline is in z and y. Its front foot, at z = -0.2 and y = 0.4, lies under the
    /// ramp's surface, which is about 0.46 high there, so no gap shows. The fin's top and the
    /// crossbar share y = 1.42 and have to move together.
    /// </summary>
    private static Solid Shell() =>
    [
        Underframe(1.5f, 2.8f),
        Ramp(),
        Wedge(0.74f, 0.4f, 0.3f, Steel, 0.06f).At(0.86f, -0.26f, 1.44f).Mirrored(),
        Hull(
            Frame,
            0.04f,
            (0.29f, 0.3f, 0.15f),
            (0.29f, 0.34f, -1.5f),
            (0.26f, 0.64f, -1.42f),
            (0.29f, 0.22f, 0.15f),
            (0.29f, -0.1f, -0.2f))
            .Hazarded(Facing.Top, Profile.Rect(0.44f, 0.4f).At(0, -1.14f))
            .At(1, 0.04f, 0)
            .Mirrored(),
        Slab(Profile.Of((-0.2f, 0.4f), (-1.4f, 0.6f), (-1.72f, 1.42f), (-1.28f, 1.42f)), 0.16f, Paint, 0.05f)
            .Marked(Facing.Sides, Rubber, Profile.Lightning(0.56f).Turned(20).At(-1.14f, 0.98f)),
        Block(0.9f, 0.07f, 0.42f, Frame).At(0, 1.42f, -1.52f),
        Nozzle(0.2f, 0.34f, Iron, Ember).Pitch(-90).At(0.36f, 0.24f, -1.38f).Mirrored(),
    ];

    /// <summary>
    /// The top climbs from y = -0.02 at z = 1.5 to 0.74 at z = -1.2, about 16 degrees. Marks layer
    /// in call order: the wide Soot slits go down first and the narrower RedLamp ones over them,
    /// leaving a dark rim round each eye. The negative scale flips the slits front to back. The
    /// rivets share z = 1.29 with the steel strip they sit on.
    /// </summary>
    private static Solid Ramp() =>
        Hull(
            Paint,
            0.06f,
            (0.78f, -0.24f, 1.5f),
            (0.78f, -0.02f, 1.5f),
            (0.78f, 0.74f, -1.2f),
            (0.78f, 0.55f, -1.44f),
            (0.78f, -0.24f, -1.44f))
            .Marked(Facing.Top, Steel, Profile.Rect(1.44f, 0.3f).At(0, 1.29f))
            .Marked(Facing.Top, Rubber, Profile.Chevron(1.4f, 0.4f, 0.22f).At(0, -0.42f).Row(2, y: 0.46f))
            .Marked(Facing.Top, Soot, Slit(0.66f).Scaled(1, -1.5f).At(0.38f, 0.66f).Mirrored())
            .Marked(Facing.Top, RedLamp, Slit(0.46f).Scaled(1, -1.4f).At(0.39f, 0.69f).Mirrored())
            .FittedPair(Facing.Top, Rivet(0.06f, Frame), (0.2f, 1.29f), (0.58f, 1.29f))
            .FittedPair(Facing.Top, Vent(0.4f, 0.3f, 3), (0.44f, -1));
}
