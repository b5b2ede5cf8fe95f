/*
 * Builds the surfaces of the ground patches, turntables and moving decks out of simple solids.
 * Each method returns one Solid, listed roughly from the base up, with thin flat layers stacked in
 * steps of Coat above y = 0. Bodies go below that level, so a caller only has to set the height of
 * the top, as Grounds does with Flush. Stones, heaps and domes are the parts that rise clearly
 * above it.
 */
using Sparkpit.Content.Art;
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Stages;

/// <summary>The look of sand, mud, ice and the moving floors. Each has its top at y = 0.</summary>
internal static class GroundModels
{
    /// <summary>
    /// The step between flat layers. Layers at the same height would flicker through each other, so
    /// anything laid on another layer needs one Coat more than it.
    /// </summary>
    private const float Coat = 0.006f;

    /// <summary>
    /// The base is 0.7 wider than the patch and sunk, so it shows as a darker border. Dunes are
    /// scattered over 0.74 of the size to keep them off the edge.
    /// </summary>
    public static Solid Sand(float width, float depth) =>
    [
        Plate(Trim.Blob(width + 0.7f, depth + 0.7f, 1), 0.1f, Matt(0xC49858), 0.04f).At(0, -0.055f, 0),
        Flat(Trim.Blob(width, depth, 1.4f), Matt(0xE2BE7A)),
        Trim.Scatter(width * 0.74f, depth * 0.74f, 2.4f, i => Dune(Trim.Vary(i, 0.7f, 1.25f)).Yaw(Trim.Vary(i + 3, 10, 40))),
        Trim.Along(Trim.Blob(width, depth, 2, 9), i => Stone(Trim.Vary(i, 0.12f, 0.28f), Matt(0xB9834A)).Yaw(i * 50)),
    ];

    public static Solid Mud(float width, float depth)
    {
        // Shiny, where the mud around is plainer enamel, so the puddles stand out. They lie one
        // Coat up.
        var wet = new Finish(Color.Hex(0x4E2F1B), new Surface(gloss: 0.85f), Wear: 0.05f);
        return
        [
            Plate(Trim.Blob(width + 0.7f, depth + 0.7f, 4), 0.1f, Matt(0x8A5E38), 0.04f).At(0, -0.055f, 0),
            Flat(Trim.Blob(width, depth, 4.5f), Enamel(0x684026)),
            Trim.Scatter(width * 0.66f, depth * 0.66f, 3.5f, i =>
                Flat(Trim.Blob(Trim.Vary(i, 1.2f, 2.2f), Trim.Vary(i + 2, 0.9f, 1.5f), i, 12), wet).At(0, Coat, 0)),
            Trim.Scatter(width * 0.8f, depth * 0.8f, 3, i => Bubble(Trim.Vary(i, 0.12f, 0.3f))).Yaw(180),
            Trim.Along(Trim.Blob(width + 0.2f, depth + 0.2f, 4.5f, 22), i =>
                Dome(Trim.Vary(i, 0.22f, 0.5f), Trim.Vary(i, 0.08f, 0.16f), Matt(0x7A4E2D), 7)),
        ];

        // The hoop lies two Coats up because a bubble may land on a puddle, which already takes
        // the first.
        static Solid Bubble(float radius) =>
            Dome(radius, radius * 0.6f, Enamel(0x7C5030), 8)
                + Trim.Hoop(radius * 1.9f, 0.05f, Enamel(0x8A5E38), 12).At(0, 2 * Coat, 0);
    }

    public static Solid Ice(float width, float depth)
    {
        // The ice stacks a pale sheet at 0, a deeper blue one at Coat and cracks at 2 * Coat.
        // Along the rim, pieces 0, 4, 8 and so on are clusters of three leaning shards, and the
        // rest are heaps of snow. The rim uses the same 7.3 as the sheet, so that it follows its
        // edge.
        var (snow, crack) = (Matt(0xD5E2F0), Enamel(0xE6F8FF));
        return
        [
            Plate(Trim.Blob(width + 0.7f, depth + 0.7f, 7), 0.1f, snow, 0.04f).At(0, -0.055f, 0),
            Flat(Trim.Blob(width, depth, 7.3f), Glassy(0x6DBBE3)),
            Flat(Trim.Blob(width * 0.7f, depth * 0.66f, 2), Glassy(0x4FA3DA)).At(0, Coat, 0),
            Trim.Scatter(width * 0.62f, depth * 0.62f, 4.5f, i => Crack(Trim.Vary(i, 0.8f, 1.4f)).Yaw(i * 77).At(0, 2 * Coat, 0)),
            Trim.Along(Trim.Blob(width + 0.3f, depth + 0.3f, 7.3f, 17), i => i % 4 == 0
                ? Cone(0.16f, Trim.Vary(i, 0.3f, 0.5f), Glassy(0xB5EBFF), 5).Pitch(22).Ring(3)
                : Dome(Trim.Vary(i, 0.3f, 0.6f), 0.14f, snow, 7)),
        ];

        static Finish Glassy(uint rgb) => new(Color.Hex(rgb), new Surface(gloss: 1, metal: 0.1f, glow: 0.1f));

        // One jagged sliver, out to 1.1 and back along its other side, repeated three times round
        // the middle. Scaling x and z by size makes the arms up to 1.54 long at 1.4.
        Solid Crack(float size) =>
            Flat(Profile.Of((0, 0), (0.12f, 0.4f), (-0.08f, 0.7f), (0.06f, 1.1f), (-0.15f, 0.7f), (0.04f, 0.4f)), crack)
                .Ring(3).Scaled(size, 1, size);
    }

    /// <summary>
    /// The disc's centre is 0.15 down and it is 0.3 thick, which puts its top at 0. The blue
    /// sectors cover 0 to 60, 120 to 180 and 240 to 300 degrees, so that turning is easy to see. An
    /// anticlockwise table mirrors the chevrons in x to point the other way.
    /// </summary>
    public static Solid Turntable(float radius, bool isClockwise) =>
    [
        Cylinder(radius, 0.3f, Iron, 36, 0.03f).At(0, -0.15f, 0),
        Trim.DashedRing(radius - 0.08f, 0.4f, 12, Hazard, Rubber).At(0, Coat, 0),
        Repeat(3, i => Flat(Profile.Arc(radius - 0.6f, radius * 0.62f, i * 120, (i * 120) + 60), Enamel(0x3E6FA8)))
            .At(0, Coat, 0),
        Flat(Profile.Chevron(radius * 0.34f, radius * 0.14f, radius * 0.1f), Ivory)
            .At(-radius * 0.55f, 2 * Coat, 0).Ring(6).Scaled(isClockwise ? 1 : -1, 1, 1),
        Flat(Profile.Gear(radius * 0.24f, radius * 0.05f, 9), Brass).At(0, 2 * Coat, 0),
        Dome(radius * 0.1f, 0.06f, Frame),
    ];

    /// <summary>
    /// The fixed rim reaches 0.1 under the edge of the disc and hides the gap. It stays one Coat
    /// below the disc's top, so it does not show through as the disc turns.
    /// </summary>
    public static Solid TurntableRim(float radius) =>
        Lathe(Frame, 36, (radius + 0.35f, -0.05f), (radius + 0.25f, -Coat), (radius - 0.1f, -Coat))
        + Rivet(0.07f).At(radius + 0.14f, -Coat, 0).Ring(18);

    /// <summary>A steel deck with a striped edge, a lamp at each corner and a sign in the middle.</summary>
    public static Solid Deck(float size, Solid sign)
    {
        // For a size of 6, each band is 5.1 long and centred 2.74 out. It ends at 2.55, which
        // leaves the corners free for the lamps, whose near side is at 2.6.
        var (band, edge) = (Profile.Rect(size - 0.9f, 0.32f), (size / 2) - 0.26f);
        return
        [
            Block(size, 0.45f, size, Iron, 0.05f).At(0, -0.225f, 0),
            Flat(band, Rubber).Hazarded(Facing.Top, band, 0.28f).At(0, Coat, edge).Ring(4),
            Flat(Profile.Rect(size - 1.2f, size - 1.2f).Rounded(0.3f), Enamel(0x3E6FA8)).At(0, Coat, 0),
            Lens(0.14f, CyanLamp).At(edge, -0.03f, edge).Ring(4),
            sign.At(0, 2 * Coat, 0),
        ];
    }

    /// <summary>
    /// Mirrored in z, so the sign reads the same from both ends of the run.
    /// </summary>
    public static Solid Arrows(float size) =>
        Flat(Profile.Chevron(size * 0.36f, size * 0.13f, size * 0.08f), Ivory).Row(2, z: size * 0.13f).At(0, 0, size * 0.18f)
            .MirroredZ();

    /// <summary>What a lift stands on, sinking into the floor with it.</summary>
    public static Solid LiftColumn(float size, float height) => Group(
        Block(size - 0.3f, height, size - 0.3f, Frame),
        Cylinder(0.2f, height, Steel, 8, 0).At((size / 2) - 0.22f, 0, (size / 2) - 0.22f).Ring(4),
        Box(size * 0.5f, 0.1f, 0.1f, CyanLamp).Row((int)(height / 0.6f), y: 0.6f).At(0, 0, (size / 2) - 0.15f).Ring(4))
        .At(0, -0.4f - (height / 2), 0);

    /// <summary>Two rails, 1 long in z, to be stretched.</summary>
    public static Solid Rails(float gauge) =>
        Group(Box(0.36f, 0.4f, 1, Frame).At(0, -0.21f, 0), Box(0.12f, 0.1f, 1, Steel).At(0, -0.04f, 0))
            .At((gauge / 2) + 0.18f, 0, 0).Mirrored();

    /// <summary>
    /// Squeezed to 0.36 in z, which turns a round dome into a long ridge.
    /// </summary>
    private static Solid Dune(float size) => Dome(size, 0.16f, Matt(0xD6AC66), 10).Scaled(1, 1, 0.36f);

    /// <summary>
    /// Height and last measure both follow size, so small and large stones keep the same shape.
    /// </summary>
    private static Solid Stone(float size, Finish finish) => Cone(size, size * 0.6f, finish, 5, size * 0.6f);
}
