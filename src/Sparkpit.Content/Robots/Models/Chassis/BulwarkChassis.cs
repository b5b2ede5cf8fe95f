/*
 * Defines the Bulwark chassis as one shared ChassisModel: tracks over three rows of road wheels,
 * and a solid built by Shell. Shell makes the hull and turret on the centre line and mirrors the
 * rest, including Skirt, which describes a single side. Hull takes points for one half only and
 * supplies the other, so x = 0.72 means a body 1.44 wide.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A tank: treads under riveted skirts, a sloping glacis and a squat turret with a vision slit.</summary>
internal static class BulwarkChassis
{
    /// <summary>
    /// The track outline is in z and y, and the 1 after it matches the x = 1 used for the skirts
    /// and end rollers in Shell, so move them together. The mount at y = 0.88 clears the turret
    /// roof at 0.82.
    /// </summary>
    public static ChassisModel Model { get; } = new("Bulwark", 0x7FA32B, Shell)
    {
        Collider = Bounds.FromMinMax(new(-1.25f, -0.3f, -1.55f), new(1.25f, 0.66f, 1.55f)),
        Axles = [RoadWheels(0.9f), RoadWheels(0), RoadWheels(-0.9f)],
        Tracks = new(
            Profile.Of((-1.25f, -0.59f), (1.2f, -0.59f), (1.62f, -0.08f), (1.45f, 0.33f), (-1.45f, 0.33f), (-1.6f, -0.1f))
                .Rounded(0.16f),
            1,
            0.56f),
        Nose = 1.6f,
        UpperMounts = [new(0, 0.88f, 0.02f)],
    };

    /// <summary>
    /// Takes the wheel scale from TrackModel so that the wheels stay matched to the tracks, and
    /// gives the three rows the same first argument, with only z differing.
    /// </summary>
    private static Axle RoadWheels(float z) => new(1, z) { WheelScale = TrackModel.WheelScale };

    /// <summary>
    /// MirroredZ followed by Mirrored turns one roller into four, at x = ±1 and z = ±1.31. On the
    /// turret, the dark slit must be marked before the two Ember patches, which lie within it and
    /// would otherwise be covered.
    /// </summary>
    private static Solid Shell() =>
    [
        Underframe(1.44f, 2.8f),
        Hull(
            Paint,
            0.06f,
            (0.72f, -0.2f, 1.35f),
            (0.72f, 0.1f, 1.54f),
            (0.72f, 0.5f, 0.85f),
            (0.72f, 0.5f, -1.3f),
            (0.72f, 0.2f, -1.5f),
            (0.72f, -0.2f, -1.4f))
            .Marked(Facing.Top, Ivory, Profile.Star(0.27f, 0.11f).Turned(180).At(0, 1.14f))
            .FittedPair(Facing.Top, Lens(0.11f, Headlamp).Pitch(45).At(0, 0.07f, 0), (0.5f, 1.26f))
            .Fitted(Facing.Top, Vent(1, 0.36f, 3), (0, -1.02f)),
        Skirt().At(1, 0.36f, -0.2f).Mirrored(),
        Cylinder(0.2f, 0.4f, Iron, 8, 0).AlongX().At(1, -0.02f, 1.31f).MirroredZ().Mirrored(),
        Lathe(Paint, 8, (0.72f, 0.48f), (0.82f, 0.58f), (0.66f, 0.82f), (0, 0.82f))
            .Marked(Facing.Front, Soot, Profile.Rect(0.9f, 0.15f).At(0, 0.68f))
            .Marked(Facing.Front, Ember, Profile.Rect(0.18f, 0.07f).At(0.16f, 0.68f).Mirrored()),
        Group(Cylinder(0.19f, 0.56f, Danger, 10), Band(0.205f, 0.08f, Frame, 10)).AlongX().At(0.36f, 0.42f, -1.56f).Mirrored(),
        Aerial(0.8f, Hazard).Pitch(-12).At(0.56f, 0.6f, -0.6f),
    ];

    /// <summary>
    /// Three plates 0.72 long stand 0.77 apart, leaving gaps of 0.05. Rivets are fitted to a
    /// plate's top but shifted 0.13 down and 0.04 out, which brings them onto its outer face.
    /// </summary>
    private static Solid Skirt() =>
    [
        Taper(0.66f, 0.16f, 2.4f, 0.56f, 2.2f, DeepPaint)
            .Hazarded(Facing.Top, Profile.Rect(0.44f, 0.3f).At(0, 0.88f)).At(0, 0.06f, 0),
        Block(0.09f, 0.32f, 0.72f, Paint, 0.025f)
            .Fitted(Facing.Top, Rivet(0.045f).AlongX().At(0.04f, -0.13f, 0).Row(2, z: 0.44f), (0, 0))
            .At(0.33f, -0.1f, 0)
            .Row(3, z: 0.77f),
    ];
}
