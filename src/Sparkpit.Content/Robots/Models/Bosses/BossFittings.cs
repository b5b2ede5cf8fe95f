/*
 * Supplies wheels, treads and legs for bosses that do not roll on plain axles. RoadWheels and
 * Treads must be given the same measures, or the belt will not fit around its wheels. SixLegs
 * builds its legs from two shared pieces, whose lengths also go to the leg model, so that what is
 * seen matches how the joints are spaced.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>The running gear that several bosses share.</summary>
internal static class BossFittings
{
    /// <summary>
    /// Below the 1.4 that Axle.Oversized asks for, so RoadWheels sets its mounts itself.
    /// </summary>
    private const float RoadWheelScale = 1.25f;
    private const float ThighLength = 1.05f;
    /// <summary>
    /// Thigh and shin together span 2.75 at most, so a foot placed farther from its hip is out of
    /// reach.
    /// </summary>
    private const float ShinLength = 1.7f;

    /// <summary>
    /// Runs along z from the hip at the origin to the knee joint at ThighLength.
    /// </summary>
    private static readonly Piece s_thigh = new(() =>
    [
        Ball(0.24f, Frame, 8),
        Block(0.26f, 0.28f, ThighLength, DeepPaint).At(0, 0, ThighLength / 2),
        Cylinder(0.21f, 0.4f, Steel, 8, 0).AlongX().At(0, 0, ThighLength),
    ]);

    /// <summary>
    /// The foot's cone starts at 1.12, just inside the hull's end at 1.15, and takes up the rest of
    /// ShinLength: 1.7 - 1.12 = 0.58. The length must therefore stay above 1.12.
    /// </summary>
    private static readonly Piece s_shin = new(() =>
    [
        Hull(
            Paint,
            0.04f,
            (0.14f, 0.12f, -0.14f),
            (0.24f, 0.26f, 0.22f),
            (0.22f, -0.12f, 0.18f),
            (0.1f, 0.14f, 1.15f),
            (0.1f, -0.08f, 1.15f)),
        Cone(0.09f, 0.34f, Steel, 5).Pitch(-30).At(0, 0.16f, 0.04f),
        Cone(0.12f, ShinLength - 1.12f, Frame, 6).AlongZ().At(0, 0.03f, 1.12f),
    ]);

    /// <summary>
    /// Three axles from front to back, all filled from wheel slot 1, so one wheel part dresses six
    /// wheels.
    /// </summary>
    public static Axle[] RoadWheels(float halfTrack, float spacing) =>
    [
        .. ((float[])[spacing, 0, -spacing]).Select(z => new Axle(1, z, halfTrack)
        {
            WheelScale = RoadWheelScale,
            FixedMount = new Vector3(halfTrack, 0.085f, z),
        }),
    ];

    /// <summary>Treads around the <see cref="RoadWheels"/> of the same measures.</summary>
    public static TrackModel Treads(float halfTrack, float spacing) => new(
        Profile.Symmetric((spacing + 0.4f, ChassisModel.FloorY), (spacing + 0.78f, 0.08f), (spacing + 0.44f, 0.77f))
            .Rounded(0.26f), halfTrack, 0.72f);

    /// <summary>The unseen tyres of a walker, whose wheels spin as flywheels either side of the given point.</summary>
    public static Axle[] Flywheels(Vector3 at) =>
    [
        new(1, 1.2f, 1.4f) { FixedMount = at + new Vector3(0, 0, 0.29f), WheelScale = 0.6f },
        new(1, -1.2f, 1.4f) { FixedMount = at - new Vector3(0, 0, 0.29f), WheelScale = 0.6f },
    ];

    /// <summary>Three pairs of legs, fanned out from hips around the given right one.</summary>
    public static LegModel[] SixLegs(Vector3 hip) =>
    [
        .. from row in (int[])[1, 0, -1]
           let foot = new Vector3(hip.X + (row == 0 ? 1.35f : 1), ChassisModel.FloorY, hip.Z + (row * 1.5f))
           let right = new LegModel(hip + new Vector3(0, 0, row * 0.55f), foot, s_thigh, ThighLength, s_shin, ShinLength)
           from leg in (LegModel[])[right, right.Opposite]
           select leg,
    ];
}
