/*
 * Builds the shapes that Obstacles hangs on its machines and traps. Parts of fixed size are lazy
 * meshes, shared after the first read, while Track, Arm and Scorch are built per call from the
 * caller's lengths. SpikesWidth, PostRadius and ArmHeight are also read by Obstacles to place
 * colliders, effects and keep-out areas, so changing one alters play as well as looks. Moving
 * pieces are modelled apart from what they move on, and their clearances rest on numbers in both.
 */
using Sparkpit.Content.Art;
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Stages;

/// <summary>The look of saws, spikes, bars, rams and flame jets.</summary>
internal static class ObstacleModels
{
    /// <summary>
    /// Obstacles shows the blade with its centre 0.2 above the carriage's origin, so it rises to
    /// about 1.3 and the rest is hidden in the slot.
    /// </summary>
    public const float SawRadius = 1.1f;
    /// <summary>
    /// The spacing in Grid does not follow this. Four spikes 0.72 apart, with a base radius of
    /// 0.25, span 2.66, which just fits the 2.7 that Obstacles gives the colliders. Change the two
    /// together.
    /// </summary>
    public const float SpikesWidth = 3;
    public const float SpikeHeight = 0.95f;
    /// <summary>
    /// Obstacles uses this as the radius of the solid post and twice this as the width of its round
    /// keep-out area. The foot flares 0.25 wider.
    /// </summary>
    public const float PostRadius = 0.7f;
    /// <summary>
    /// Shared by the bar's arm and the flame jet's nozzle. The arm's hub is 0.6 high, so it turns
    /// between 0.32 and 0.92, above the post's foot at 0.3 and below its collar at 1.02. Moving it
    /// far makes them cut into each other.
    /// </summary>
    public const float ArmHeight = 0.62f;

    /// <summary>
    /// Lifts paint clear of the plate beneath, since surfaces at one height flicker. What lies on
    /// top of this layer adds another 0.005.
    /// </summary>
    private const float Coat = FeatureRig.Flush + 0.005f;

    /// <summary>Upright, turning about z.</summary>
    public static Lazy<Mesh> SawBlade { get; } = new(() => Group(
        Plate(Profile.Saw(SawRadius, 0.24f, 14), 0.1f, Steel, 0.03f),
        Cylinder(SawRadius * 0.56f, 0.14f, Danger, 14, 0.02f),
        Box(0.12f, 0.16f, 0.3f, Ivory).At(0, 0, 0.42f).Ring(3),
        Cylinder(0.2f, 0.3f, Frame, 6)).AlongZ().ToMesh(shade: 0));

    /// <summary>
    /// The mirrored halves leave a slot 0.24 wide, from z = -0.12 to 0.12, in which the hub of the
    /// blade, 0.14 thick, can turn.
    /// </summary>
    public static Lazy<Mesh> SawCarriage { get; } = new(() =>
        Taper(1.5f, 0.26f, 0.2f, 0.9f, 0.14f, Hazard).At(0, 0.13f, 0.22f).MirroredZ().ToMesh());

    /// <summary>
    /// The dark holes have a radius of 0.28 against 0.25 for the spikes, and both are laid out by
    /// Grid, so each spike rises through the middle of its hole.
    /// </summary>
    public static Lazy<Mesh> SpikePlate { get; } = new(() => Group(
        Trim.DangerPlate(SpikesWidth + 0.6f, SpikesWidth + 0.6f),
        Flat(Profile.Rect(SpikesWidth - 0.1f, SpikesWidth - 0.1f), Iron).At(0, Coat, 0),
        Grid(Flat(Profile.Circle(0.28f, 10), Soot) + Trim.Hoop(0.32f, 0.05f, Trim.WarningLamp, 10)).At(0, Coat + 0.005f, 0))
        .ToMesh(shade: 0));

    /// <summary>
    /// Obstacles stretches the parent to twice its height and shrinks this model by half, so the
    /// proportions built here are the ones seen.
    /// </summary>
    public static Lazy<Mesh> Spikes { get; } = new(() => Grid(Group(
        Cone(0.25f, SpikeHeight * 0.6f, Steel, 7, 0.12f),
        Cone(0.12f, SpikeHeight * 0.45f, Danger, 7).At(0, SpikeHeight * 0.6f, 0))).ToMesh());

    public static Lazy<Mesh> Post { get; } = new(() => Group(
        Cone(PostRadius + 0.25f, 0.3f, Frame, 8, PostRadius),
        Cylinder(PostRadius * 0.6f, 1.2f, Steel).At(0, 0.6f, 0),
        Cylinder(PostRadius, 0.26f, Hazard, 8).At(0, 1.15f, 0),
        Lens(0.26f, Trim.WarningLamp).At(0, 1.3f, 0)).ToMesh());

    /// <summary>Spiked at both ends of its x axis.</summary>
    public static Lazy<Mesh> Ram { get; } = new(() => Group(
        Block(1.3f, 1.05f, 2, Enamel(0xE8542A), 0.1f).Hazarded(Facing.Top, Profile.Rect(0.8f, 1.6f), 0.2f).At(0, 0.62f, 0),
        Block(1.5f, 0.22f, 2.2f, Frame).At(0, 0.14f, 0),
        Block(0.2f, 1.1f, 2.2f, Iron).At(0.72f, 0.66f, 0).Mirrored(),
        Spike(0.2f, 0.5f).AlongX().Row(3, z: 0.7f).Row(2, y: 0.5f).At(0.82f, 0.66f, 0).Mirrored(),
        Lens(0.16f, Trim.WarningLamp).At(0, 1.15f, 0)).ToMesh());

    /// <summary>Fires along +z, from <see cref="ArmHeight"/>.</summary>
    public static Lazy<Mesh> FlameJet { get; } = new(() => Group(
        Taper(1.7f, 0.3f, 1.7f, 1.5f, 1.5f, Frame).At(0, 0.15f, 0),
        Block(1.3f, 0.9f, 1.2f, Iron, 0.1f).Hazarded(Facing.Sides, Profile.Rect(0.9f, 0.3f)).At(0, 0.7f, 0),
        (Cylinder(0.3f, 0.9f, Danger, 10, 0.14f) + Band(0.32f, 0.12f, Brass, 10)).AlongZ().At(0.33f, 1.4f, -0.05f).Mirrored(),
        Pipe(0.06f, Copper, (0.33f, 1.4f, 0.35f), (0.33f, 1.4f, 0.72f), (0.2f, 0.75f, 0.72f)).Mirrored(),
        Nozzle(0.38f, 0.6f, Steel, Ember).AlongZ().At(0, ArmHeight, 0.55f)).ToMesh());

    /// <summary>The slot in which something slides. It lies along z.</summary>
    public static Solid Track(float length, float width, params float[] slots) =>
    [
        Trim.DangerPlate(width, length, band: 0.26f),
        Repeat(slots.Length, i => Group(
            Flat(Profile.Rect(0.5f, length - 0.7f), Steel).At(slots[i], Coat, 0),
            Flat(Profile.Rect(0.3f, length - 0.9f), Soot).At(slots[i], Coat + 0.005f, 0))),
    ];

    /// <summary>Reaches along z, to both sides.</summary>
    public static Solid Arm(float reach) =>
    [
        Cylinder(PostRadius, 0.6f, Iron),
        Block(0.42f, 0.42f, 2 * reach, Danger)
            .Striped(Facing.Top, Profile.Rect(0.34f, 2 * (reach - 0.1f)), 0.35f, Danger, Ivory),
        Group(Cylinder(0.38f, 0.9f, Frame, 8), Spike(0.13f, 0.3f).AlongX().At(0.36f, 0, 0).Row(2, y: 0.45f).Ring(6))
            .AlongZ().At(0, 0, reach - 0.45f).MirroredZ(),
    ];

    /// <summary>The scorched lane in front of a flame jet.</summary>
    public static Solid Scorch(float reach) => Group(
        Flat(Profile.Symmetric((0.5f, 0), (1.05f, reach)), Matt(0x2B2429)),
        Flat(Profile.Chevron(1, 0.4f, 0.25f), Danger).Row((int)(reach / 1.3f), z: 1.2f).At(0, 0.005f, reach / 2))
        .At(0, Coat, 0.9f);

    /// <summary>
    /// Sixteen copies centred on the origin, with the outer ones at 1.08. Holes and spikes must
    /// both go through here to stay in line.
    /// </summary>
    private static Solid Grid(Solid detail) => detail.Row(4, x: 0.72f).Row(4, z: 0.72f);
}
