/*
 * Describes a walker whose four legs share one thigh and one shin piece. Shell draws the body
 * alone; ChassisModel.Display poses the leg pieces separately, using the knee that LegModel works
 * out from hip, foot and segment lengths. Having legs also means that the body mesh gets no axle
 * rods and that Grown throws.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A four-legged walker built around one great eye, with a weapon on each shoulder.</summary>
internal static class SkitterChassis
{
    /// <summary>
    /// Must stay above Model, as must s_shin: static initialisers run in textual order, and Model's
    /// calls Leg, which would otherwise pass on null pieces. The knee pin at z = 0.72 matches the
    /// thigh length given in Leg.
    /// </summary>
    private static readonly Piece s_thigh = new(() =>
    [
        Ball(0.19f, Frame, 8),
        Block(0.18f, 0.2f, 0.7f, Iron).At(0, 0, 0.38f),
        Cylinder(0.16f, 0.32f, Steel, 8, 0).AlongX().At(0, 0, 0.72f),
    ]);

    /// <summary>
    /// The spike starts at z = 0.8 and is 0.4 long, so its tip meets the shin length of 1.2 and
    /// touches the foot point.
    /// </summary>
    private static readonly Piece s_shin = new(() =>
    [
        Hull(
            Paint,
            0.035f,
            (0.14f, 0.1f, -0.16f),
            (0.22f, 0.22f, 0.14f),
            (0.2f, -0.08f, 0.1f),
            (0.09f, 0.12f, 0.82f),
            (0.09f, -0.06f, 0.82f))
            .Marked(Facing.Top, Ivory, Profile.Chevron(0.34f, 0.12f, 0.1f).At(0, 0.36f)),
        Cone(0.1f, 0.4f, Steel, 6).AlongZ().At(0, 0.02f, 0.8f),
    ]);

    /// <summary>
    /// Nose is left unset, so FrontMount is null and Display skips a front weapon. The pads are
    /// 1.24 apart with a radius of 0.47, leaving 0.3 between them.
    /// </summary>
    public static ChassisModel Model { get; } = new("Skitter", 0xA24BFF, Shell)
    {
        Collider = Bounds.FromMinMax(new(-1.15f, -0.3f, -1.25f), new(1.15f, 0.72f, 1.25f)),
        Axles = [Flywheels(0.95f, -0.62f), Flywheels(-0.95f, -1.02f)],
        UpperMounts = [new(-0.62f, 0.8f, 0.05f), new(0.62f, 0.8f, 0.05f)],
        Legs = [Leg(0.5f, 1.45f), Leg(0.5f, 1.45f).Opposite, Leg(-0.5f, -1.4f), Leg(-0.5f, -1.4f).Opposite],
    };

    /// <summary>
    /// Separates the axle's own z, tyreZ, from where its wheel is mounted. The two calls give
    /// mounts at z = -0.72 and -1.12, evenly about the rear block's centre at -0.92.
    /// </summary>
    private static Axle Flywheels(float tyreZ, float z) =>
        new(1, tyreZ) { FixedMount = new(0.5f, 0.52f, z - 0.1f), WheelScale = 0.45f };

    /// <summary>
    /// Hip to foot must span between 0.48 and 1.92, the difference and sum of the segment lengths,
    /// or the knee's square root turns NaN. The front legs span about 1.37.
    /// </summary>
    private static LegModel Leg(float hipZ, float footZ) =>
        new(new(0.72f, 0.08f, hipZ), new(1.45f, ChassisModel.FloorY, footZ), s_thigh, 0.72f, s_shin, 1.2f);

    /// <summary>
    /// The eye is offset along y inside its tube before AlongZ turns the group, so that 0.1 ends up
    /// pointing forward.
    /// </summary>
    private static Solid Shell() =>
    [
        Dome(0.85f, 0.4f, Frame, 10).Pitch(180).At(0, 0.12f, 0),
        Loft(
            Paint,
            0.3f,
            (-0.55f, 0.36f, 1.2f, 0.56f),
            (-0.2f, 0.36f, 1.66f, 0.76f),
            (0.5f, 0.36f, 1.66f, 0.76f),
            (0.85f, 0.36f, 1.14f, 0.66f))
            .Marked(Facing.Top, Ivory, Profile.Rect(0.14f, 1.3f).At(0, 0.15f)),
        Group(Tube(0.44f, 0.34f, 0.36f, Iron, 14), Eye(0.3f, CyanLamp).At(0, 0.1f, 0)).AlongZ().At(0, 0.36f, 0.98f),
        Slab(Profile.Of((0.6f, 0.74f), (1.3f, 0.7f), (1.26f, 0.8f), (0.7f, 0.86f)), 0.56f, DeepPaint, 0.03f),
        Block(0.84f, 0.56f, 0.86f, DeepPaint, 0.1f)
            .Fitted(Facing.Top, Vent(0.5f, 0.46f, 4), (0, 0))
            .Fitted(Facing.Back, Lens(0.15f, CyanLamp), (0, 0))
            .At(0, 0.42f, -0.92f),
        Cone(0.07f, 0.3f, Steel, 6).Pitch(140).At(0.24f, 0.04f, 0.82f).Mirrored(),
        Aerial(0.6f, CyanLamp).Pitch(-25).Roll(-14).At(0.3f, 0.68f, -1.22f).Mirrored(),
    ];
}
