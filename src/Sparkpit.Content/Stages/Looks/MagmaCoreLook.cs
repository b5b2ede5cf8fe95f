/*
 * Gives a stage its volcanic setting: red light, a floor of irregular stones over glowing cracks,
 * scorch marks, and models of basalt, iron and embers. Pave scatters seeds over the floor and cuts
 * one stone around each, so the stones fit together without a fixed pattern. The models come from
 * the private shape methods and Landscape, and share s_glow wherever something burns.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Stages.Landscape;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Stages;

/// <summary>A basalt island in a sea of lava, under a smoky red sky.</summary>
internal sealed class MagmaCoreLook : StageLook
{
    /// <summary>
    /// Sets the spacing of the seeds, and also the reach within which neighbours are looked for.
    /// </summary>
    private const float StoneSize = 3.2f;

    private static readonly Finish s_basalt = Matt(0x5A5162), s_iron = Matt(0x35303C), s_glow = Lamp(0xF2701C);
    private static readonly Color[] s_stones = StageColors.Of(0x6E6C7C, 0x666576, 0x76727F, 0x606070);

    public override Atmosphere Atmosphere { get; } = new()
    {
        Zenith = Color.Hex(0x1E0C1E),
        Horizon = Color.Hex(0xC2401E),
        Nadir = Color.Hex(0xC2401E),
        SkyLight = Color.Hex(0x957C9C),
        GroundLight = Color.Hex(0xD0704A),
        RimLight = Color.Hex(0xFFB080),
        Fog = Color.Hex(0xA8341E, 0.92f),
        FogStart = 50,
        FogEnd = 240,
    };

    public override Quaternion SunRotation => Quaternion.Euler(52, -50, 0);

    /// <summary>
    /// Beyond has a glowing surface where a plain matt finish would do for land or water, so the
    /// lava sea stays bright without sunlight.
    /// </summary>
    public override StageColors Colors { get; } = new()
    {
        Line = Color.Hex(0xEBD2AE),
        Accent = Color.Hex(0xA87A3C),
        Deck = Color.Hex(0x94909E),
        Stands = Color.Hex(0x827488),
        Land = Color.Hex(0x52464F),
        Beyond = new Finish(Color.Hex(0xB82408), new Surface(glow: 0.7f)),
        BeyondCrest = Color.Hex(0xFF8C14),
        Paints = StageColors.Of(0x766C7E, 0x6A6074, 0x807484),
    };

    public override Sun NewSun() => new() { Color = Color.Hex(0xFFE4CC), Intensity = 0.92f };

    public override void Pave(FloorPainter floor)
    {
        // The cracks shift from near black to orange: a ripple of 0 or less stays dark, and about
        // 0.67 or more is full orange.
        floor.Joints(
            at => Color.Lerp(Color.Hex(0x1C1218), Color.Hex(0xD8541A), Maths.Clamp01(Dice.Ripple(at / 6) * 1.5f)),
            new Surface(glow: 0.5f));
        // Rows 0.87 of a stone apart, with a half shift, make a lattice of nearly equal triangles
        // (√3 / 2 ≈ 0.87), which the dice then disturb by up to 0.8. ToList is essential: without
        // it, each pass over the seeds would draw new shifts, and no stone would fit its
        // neighbours.
        var seeds = floor.Grid(StoneSize, StoneSize * 0.87f, shift: 0.5f)
            .Select(spot => spot.Moved(floor.Dice.Spread(0.8f), floor.Dice.Spread(0.8f))).ToList();
        // Starts from a square that reaches 3.2 each way and cuts it halfway to every seed nearer
        // than 6.4, keeping the side of its own seed. A neighbour 3.2 away thus cuts at 1.6. The
        // gap then draws the stone in from its edges, which opens the crack.
        foreach (var seed in seeds)
        {
            // Each stone is the ground that is nearer to its seed than to any other, less the crack.
            var stone = seeds.Where(other => other != seed && Vector2.Distance(other.Point, seed.Point) < StoneSize * 2)
                .Aggregate(Patch.Rect(StoneSize * 2, StoneSize * 2).At(seed), (rest, other) =>
                    rest.Cut((seed.Point + other.Point) / 2, (seed.Point - other.Point).Normalized));
            floor.Plate(stone, floor.Dice.Pick(s_stones), gap: 0.06f, bevel: 0.1f);
        }
    }

    public override void Weather(FloorPainter floor)
    {
        foreach (var spot in floor.Scatter(12))
        {
            floor.Stain(spot, floor.Dice.Between(2.5f, 5), Color.Hex(0x18121A, 0.5f));
            floor.Crack(floor.Dice.Somewhere(floor.Outline), Color.Hex(0x241A22, 0.6f));
            floor.Scratches(floor.Dice.Somewhere(floor.Outline), Color.Hex(0xC8B8B8, 0.35f));
        }

        // Drawn once, after the loop, since it follows the whole outline.
        floor.Halo(floor.Outline, 4, s_glow.Color.WithAlpha(0.24f));
    }

    /// <summary>
    /// The wall's face leans by 0.1 over 1.2, about 5 degrees, which the glowing panels match with
    /// their pitch. The barricade is six columns in two rows of three: i / 2 is a whole-number
    /// division that gives the place along x, and i % 2 picks the row. The term i * 7 % 5 runs 0,
    /// 2, 4, 1, 3, 0, so the heights look uneven but are the same each time.
    /// </summary>
    protected override StageProps NewProps() => new(
        wall:
        [
            Taper(3.94f, 1.2f, 1.1f, 3.8f, 0.9f, Paint, bevel: 0.1f).At(0, 0.58f, -0.55f),
            Panel(0.3f, 0.5f, s_glow).Pitch(-5).At(0, 0.6f, -0.02f).Row(4, x: 0.55f),
            Brick(0.5f, 1.35f, 1.2f, s_iron).At(1.9f, 0, -0.58f),
            Cone(0.24f, 0.55f, Iron, 4).At(0, 1.15f, -0.55f).Row(3, x: 1.1f),
        ],
        post: Brazier().Scaled(0.75f, 1, 0.75f),
        barricade: Repeat(6, i => Drum(0.74f, 1.1f + (i * 7 % 5 * 0.14f), Paint.Darker(i % 3 * 0.08f), 6)
            .At(((i / 2) - 1) * 1.3f, 0, ((i % 2) - 0.5f) * 0.8f)),
        pillar: Brazier(),
        clutter:
        [
            Columns(0.8f, 2.8f),
            [Crag(1.7f, 1.3f, s_basalt), Cone(0.45f, 2.6f, s_glow, 4).Roll(18).Ring(3).At(0, 0.2f, 0)],
            [Brazier().Scaled(1.2f), Crag(1, 0.8f, s_basalt).At(1.8f, 0, 0.5f)],
        ],
        heaps: [Columns(2, 6), [Crag(6, 1, s_iron, top: 0.8f), Crag(3, 5.5f, s_basalt, top: 0.1f)]],
        landmarks:
        [
            Furnace(),
            Columns(4, 17),
            Volcano(13, 12),
            [Crag(8, 22, s_basalt, top: 0.12f), Crag(6, 11, s_iron).At(8, 0, 3)],
        ],
        skyline: [Volcano(42, 40), Crag(36, 26, s_iron, top: 0.15f), Crag(28, 42, s_iron, top: 0.1f)]);

    /// <summary>
    /// The bowl ends in an opening of radius 0.8 at 1.6. The embers are 0.82 wide and start at
    /// 1.55, so they close it without a gap.
    /// </summary>
    private static Solid Brazier() =>
    [
        Lathe(s_iron, 8, (1, 0), (0.95f, 0.4f), (0.7f, 0.6f), (0.7f, 1.1f), (1, 1.6f), (0.8f, 1.6f)),
        Cone(0.82f, 0.3f, s_glow).At(0, 1.55f, 0),
    ];

    /// <summary>
    /// Four shorter columns stand round the main one. Yaw comes after At and so swings them about
    /// the centre, to 0, 120, 240 and, by the remainder of 360 by 300, 60 degrees; a plain 360
    /// would put the last inside the first.
    /// </summary>
    private static Solid Columns(float radius, float height) =>
    [
        Drum(radius, height, s_basalt, 6),
        Repeat(4, i => Drum(radius, height * (0.75f - (i * 0.15f)), s_basalt.Lighter(i * 0.025f), 6)
            .At(radius * 1.7f, 0, 0).Yaw(i * 120 % 300)),
    ];

    /// <summary>
    /// The lava stream is modelled for a radius and height of 1 and then scaled, so it runs from
    /// the rim to the foot of a volcano of any size.
    /// </summary>
    private static Solid Volcano(float radius, float height) =>
    [
        Lathe(s_basalt, 6, (radius, 0), (radius * 0.5f, height * 0.55f), (radius * 0.26f, height)),
        Cone(radius * 0.27f, height * 0.05f, s_glow, 6).At(0, height, 0),
        Horn(0.06f, 0.035f, s_glow, (0, 1, 0.22f), (0.08f, 0.5f, 0.5f), (0, 0, 0.95f)).Scaled(radius, height, radius),
    ];

    /// <summary>
    /// The front leans by 1 over 10, nearly 6 degrees, hence the pitch of the panels. The chimneys
    /// start at 9, inside the body that ends at 10, and rise to 22.
    /// </summary>
    private static Solid Furnace() =>
    [
        Taper(16, 10, 10, 12, 8, s_iron, bevel: 0).At(0, 5, 0),
        Panel(1.3f, 4, s_glow).Pitch(-6).At(0, 4, 4.75f).Row(4, x: 2.3f),
        Chimney(2, 13, s_basalt, s_glow).At(3.4f, 9, 0).Mirrored(),
    ];
}
