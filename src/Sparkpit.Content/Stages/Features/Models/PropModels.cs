/*
 * Builds the crate, the barrel, the bollard and the single bricks of a wall. The crate and barrel
 * are modelled round their own middle and raised by half their height as the last step, so offsets
 * inside them count from the centre. The bollard is built up from the floor instead, and Brick
 * returns a Solid that is not raised.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Stages;

/// <summary>The look of crates, barrels, brick walls and bollards. Each stands on y = 0.</summary>
internal static class PropModels
{
    public const float CrateSize = 1.7f;
    public const float BarrelRadius = 0.7f;
    public const float BarrelHeight = 1.7f;
    public const float BollardRadius = 0.8f;
    public const float BollardHeight = 1.8f;

    public static Finish Timber { get; } = Matt(0xD39A55);

    public static Finish Drum { get; } = Enamel(0x2F8F9D);

    public static Lazy<Mesh> Crate { get; } = new(() =>
    {
        // The middle line of the frame's beams. They are 0.22 thick, so 0.74 + 0.11 puts their
        // outer faces exactly at half of CrateSize.
        const float Edge = (CrateSize / 2) - 0.11f;
        // Holds the upright of one corner only, because Ring(4) brings the other three round.
        Solid side =
        [
            Box(CrateSize - 0.3f, 0.4f, 0.1f, Timber).Row(3, y: 0.44f).At(0, 0, Edge - 0.02f),
            Box(1.75f, 0.22f, 0.1f, Wood).Roll(45).At(0, 0, Edge + 0.04f),
            Box(CrateSize, 0.22f, 0.22f, Wood).Row(2, y: 2 * Edge).At(0, 0, Edge),
            Box(0.22f, CrateSize, 0.22f, Wood).At(Edge, 0, Edge),
            Block(0.32f, 0.32f, 0.32f, Iron).Row(2, y: 2 * Edge).At(Edge, 0, Edge),
        ];
        // The dark core shows through the gaps of 0.04 between the planks, so the crate does not
        // look hollow.
        return Group(
            Box(CrateSize - 0.3f, CrateSize - 0.3f, CrateSize - 0.3f, Soot),
            Box(CrateSize - 0.3f, 0.1f, 0.42f, Timber).Row(3, z: 0.45f).At(0, Edge, 0),
            side.Ring(4)).At(0, CrateSize / 2, 0).ToMesh();
    });

    public static Lazy<Mesh> Barrel { get; } = new(() => Group(
        Cylinder(BarrelRadius - 0.04f, BarrelHeight - 0.06f, Drum, 14),
        Band(BarrelRadius - 0.02f, 0.4f, Ivory, 14),
        Torus(BarrelRadius - 0.05f, 0.06f, Steel, 14, 4).Row(4, y: (BarrelHeight - 0.1f) / 3),
        Bolt(0.12f).At(0.32f, (BarrelHeight / 2) - 0.03f, 0.1f)).At(0, BarrelHeight / 2, 0).ToMesh());

    /// <summary>
    /// The hazard bands cover 0.62 to 0.84 and 1.06 to 1.28, and the rubber one fills the space
    /// between them.
    /// </summary>
    public static Lazy<Mesh> Bollard { get; } = new(() => Group(
        Cone(BollardRadius + 0.1f, 0.35f, Frame, 8, BollardRadius),
        Cone(BollardRadius - 0.06f, BollardHeight - 0.2f, Matt(0xA9AFBD), 8, BollardRadius - 0.18f),
        Band(BollardRadius - 0.06f, 0.22f, Hazard, 8).Row(2, y: 0.44f).At(0, 0.95f, 0),
        Band(BollardRadius - 0.07f, 0.22f, Rubber, 8).At(0, 0.95f, 0),
        Cylinder(BollardRadius - 0.1f, 0.24f, Steel, 8).At(0, BollardHeight - 0.12f, 0),
        Bolt(0.08f, Frame).At(0.42f, BollardHeight, 0).Ring(4)).ToMesh());

    /// <summary>
    /// The brick is smaller than its place in x and y, which leaves the joints. The index only
    /// picks the shade, so the same i gives the same brick.
    /// </summary>
    public static Solid Brick(Vector3 size, int i) =>
        Block(size.X - 0.04f, size.Y - 0.03f, size.Z, Matt(0xB8704E).Darker(Trim.Vary(i, 0, 0.22f)), 0.05f);
}
