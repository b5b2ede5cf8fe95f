/*
 * Gives a stage its desert setting: light and colours, a floor of stone rings, wear on that floor,
 * and the models for walls, obstacles and scenery. The floor methods draw their variety from the
 * painter's dice, so an added or removed draw also changes what later ones give. The props are put
 * together from the private shape methods at the end and from Landscape's shapes, with finishes
 * shared through the static fields.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Stages.Landscape;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Stages;

/// <summary>Sandstone at sunset: rings of flagstones in a ruined desert court.</summary>
internal sealed class DuneBowlLook : StageLook
{
    private static readonly Finish s_stone = Matt(0xE2B884), s_rock = Matt(0xB9694A);
    private static readonly Finish s_tile = Matt(0x3F9C9C), s_leaf = Matt(0x5F8F52);
    /// <summary>
    /// The first colour also paints the round stone in the centre; the dice choose among all four
    /// for the rings.
    /// </summary>
    private static readonly Color[] s_flags = StageColors.Of(0xDCC3A0, 0xD5BA96, 0xE0C9A8, 0xD1B492);

    /// <summary>
    /// Horizon and Nadir are the same colour, so the sky has no second gradient below the horizon.
    /// </summary>
    public override Atmosphere Atmosphere { get; } = new()
    {
        Zenith = Color.Hex(0x6A4A9E),
        Horizon = Color.Hex(0xFFB278),
        Nadir = Color.Hex(0xFFB278),
        SkyLight = Color.Hex(0x9A8CC0),
        GroundLight = Color.Hex(0xA06E5E),
        RimLight = Color.Hex(0xFFD0A8),
        FogStart = 55,
        FogEnd = 270,
    };

    /// <summary>
    /// The low pitch makes for long shadows: at 29 degrees, something 1 high throws one of about 1
    /// / tan 29° ≈ 1.8.
    /// </summary>
    public override Quaternion SunRotation => Quaternion.Euler(29, -72, 0);

    public override StageColors Colors { get; } = new()
    {
        Line = Color.Hex(0xFFF3DA),
        Accent = Color.Hex(0x2E9CAE),
        Deck = Color.Hex(0xF2E2C2),
        Stands = Color.Hex(0xDDB184),
        Land = Color.Hex(0xE6AE6E),
        Beyond = Matt(0xD9965A),
        BeyondCrest = Color.Hex(0xF0BE7C),
        Paints = StageColors.Of(0xE2B884, 0xD8A674, 0xE9C596),
    };

    /// <summary>
    /// Makes a new sun at each call, whereas Atmosphere and Colors are built once for each look.
    /// </summary>
    public override Sun NewSun() => new() { Color = Color.Hex(0xFFE6C6), Intensity = 1.12f };

    public override void Pave(FloorPainter floor)
    {
        // Course is the depth of a ring, Stone the least width of a flagstone along its ring's
        // outer edge.
        const float Course = 2.3f, Stone = 3.3f;
        floor.Joints(_ => Color.Hex(0x96694C));
        floor.Plate(Patch.Circle(Course, 12), s_flags[0]);
        // Starts at 2 because the centre plate takes the place of ring 1. Ring n reaches out to n
        // × Course, and the loop goes on while a ring's inner edge is less than half the floor's
        // diagonal away, so that the corners are covered. A floor of 32 by 36 has a half diagonal
        // of 24.1, so the last ring is 11, from 23 to 25.3.
        for (var ring = 2; ring * Course < (floor.Outline.Size.Length() / 2) + Course; ring++)
        {
            // Rounding down keeps stones from being narrower than Stone: ring 2 is 28.9 round,
            // which gives 8 stones of 3.6. As rings start at 2, the count cannot be zero.
            var stones = (int)(MathF.Tau * ring * Course / Stone);
            // Each ring gets its own turn, or the joints of neighbouring rings would line up into
            // spokes.
            var start = floor.Dice.Spread(180);
            for (var i = 0; i < stones; i++)
            {
                // Rings 5, 9, 13 and so on are one plain darker band; the others mix their colours
                // stone by stone.
                var color = ring % 4 == 1 ? Color.Hex(0xC4A084) : floor.Dice.Pick(s_flags);
                floor.Plate(
                    FloorWear.Arc(ring * Course, Course - 0.04f, start + (360f * i / stones), 360f / stones), color, 0.03f, 0.1f);
            }
        }
    }

    public override void Weather(FloorPainter floor)
    {
        foreach (var spot in floor.Scatter(34))
        {
            floor.Crack(spot, Color.Hex(0x7A5038, 0.55f));
        }

        // Skid and sand share a spot, so the pale stain goes with the dark mark.
        foreach (var spot in floor.Scatter(7))
        {
            floor.Skid(spot, Color.Hex(0x6B4430, 0.2f));
            floor.Stain(spot, 6, Color.Hex(0xF3DCAE, 0.7f));
        }

        // The random shift breaks up the even spacing of the spots along the edge, so the sand
        // looks blown there.
        foreach (var spot in floor.Outline.Orbit(0, 11))
        {
            floor.Stain(spot.Moved(floor.Dice.Spread(3), 0.6f), floor.Dice.Between(3, 6), Color.Hex(0xEDCB96));
        }
    }

    /// <summary>
    /// A wall's front face is at z = 0: its block is 1.1 deep and centred at -0.55. Tiles at 0.015
    /// and diamonds at 0.03 stand a little in front of it and of each other, because surfaces in
    /// one plane would flicker. The barricade and the pillar keep their flat stars 0.01 above their
    /// tops for the same reason.
    /// </summary>
    protected override StageProps NewProps() => new(
        wall:
        [
            Block(3.96f, 1.05f, 1.1f, Paint, 0.1f).At(0, 0.5f, -0.55f),
            Brick(1.2f, 0.42f, 1, Paint.Darker(0.05f)).At(0, 1, -0.55f).Row(2, x: 2),
            Panel(3.7f, 0.36f, s_tile).At(0, 0.58f, 0.015f),
            Panel(0.2f, 0.2f, Ivory).Roll(45).At(0, 0.58f, 0.03f).Row(5, x: 0.75f),
        ],
        post:
        [
            Brick(1.3f, 1.6f, 1.3f, s_stone),
            Cone(0.4f, 0.4f, Frame, 6, 0.6f).At(0, 1.6f, 0),
            Cone(0.4f, 0.7f, Ember, 5).At(0, 2, 0),
        ],
        barricade:
        [
            Block(3.96f, 0.9f, 2, Paint, 0.12f).At(0, 0.45f, 0),
            Block(3.5f, 0.6f, 1.6f, s_rock, 0.12f).At(0, 1.2f, 0),
            Flat(Profile.Star(0.55f, 0.28f, 4), s_stone).At(0, 1.51f, 0).Row(2, x: 1.6f),
            Panel(3.6f, 0.3f, s_tile).At(0, 0.5f, 1.015f).Ring(2),
        ],
        pillar:
        [
            Lathe(s_stone, 10, (1, 0), (1, 0.3f), (0.8f, 0.42f), (0.76f, 1.5f), (0.95f, 1.62f), (0.95f, 1.85f), (0, 1.85f)),
            Lathe(s_tile, 10, (0.81f, 0.9f), (0.8f, 1.2f)),
            Flat(Profile.Star(0.7f, 0.35f, 8), s_tile).At(0, 1.86f, 0),
        ],
        clutter:
        [
            [Cactus(), Crag(0.9f, 0.7f, s_rock).At(1.4f, 0, 0.6f)],
            [Palm(), Urn().At(1.3f, 0, 0.8f)],
            [Drum(0.7f, 2.4f, s_stone).At(-1, 0, 0), Brick(1.8f, 0.4f, 1.8f, s_stone).At(-1, 0, 0), Urn().At(1, 0, 0.6f)],
        ],
        heaps:
        [
            [Crag(5, 4.5f, s_rock), Crag(2.6f, 2, s_rock).At(5, 0, 2)],
            [Palm().Scaled(1.6f), Palm().Yaw(130).Scaled(1.2f).At(3, 0, 1), Dome(7, 1.2f, Matt(0xF0BE7C), 8)],
            [
                Brick(5, 2, 5, Ivory),
                Cone(4.4f, 2.4f, Matt(0xB5524A), 4).Yaw(45).At(0, 2, 0),
                Panel(1.6f, 1.8f, Soot).At(0, 0.9f, 2.52f),
            ],
        ],
        landmarks: [Mesa(11, 17), Gate(), Mesa(7, 22), Obelisk(), Ziggurat()],
        skyline: [Mesa(34, 26), Dome(50, 13, Matt(0xE0A066), 10), Cone(34, 32, s_stone, 4), Mesa(20, 36)]);

    /// <summary>
    /// The last point, at 1.3, lies below the rim at 1.45, which sinks the mouth.
    /// </summary>
    private static Solid Urn() => Lathe(s_rock, 7, (0.35f, 0), (0.7f, 0.7f), (0.3f, 1.25f), (0.45f, 1.45f), (0, 1.3f));

    private static Solid Cactus()
    {
        var stem = Lathe(s_leaf, 6, (0.36f, 0), (0.42f, 2.7f), (0, 3.1f));
        // An arm is the stem itself, shrunk, and a box that joins it on. The box starts at x =
        // 0.1, inside the stem, so no gap shows.
        Solid arm = [stem.Scaled(0.65f, 0.4f, 0.65f).At(0.9f, 0, 0), Box(0.9f, 0.4f, 0.4f, s_leaf).At(0.55f, 0.1f, 0)];
        return [stem, arm.At(0, 1.4f, 0), arm.Yaw(180).At(0, 0.9f, 0)];
    }

    /// <summary>
    /// The trunk is 3.4 long and leans by 8 degrees, which puts its top at about (0.47, 3.37). The
    /// crown's offset follows from that, so change both together.
    /// </summary>
    private static Solid Palm() =>
    [
        Cone(0.3f, 3.4f, Wood, 5, 0.18f).Roll(-8),
        Hull(s_leaf, 0, (0, 0, 0), (0.45f, 0.25f, 1), (0, 0.45f, 1), (0, -0.4f, 2.2f)).Ring(6).At(0.47f, 3.3f, 0),
    ];

    /// <summary>
    /// The layers take 0.3, 0.4, 0.1 and 0.2 of the height, each starting where the last ends. The
    /// cap is wider than the band under it, 0.8 against 0.72, and so overhangs.
    /// </summary>
    private static Solid Mesa(float radius, float height) =>
    [
        Cone(radius * 1.35f, height * 0.3f, Matt(0xCE8456), 6, radius * 0.85f),
        Cone(radius * 0.88f, height * 0.4f, s_rock, 6, radius * 0.76f).At(0, height * 0.3f, 0),
        Drum(radius * 0.72f, height * 0.1f, s_stone, 6).Yaw(12).At(0, height * 0.7f, 0),
        Cone(radius * 0.8f, height * 0.2f, s_rock, 6, radius * 0.7f).Yaw(25).At(0, height * 0.8f, 0),
    ];

    /// <summary>
    /// Taper is centred on its height, unlike Brick, so pillars 12 high are placed at y = 6 to
    /// stand on the ground.
    /// </summary>
    private static Solid Gate() =>
    [
        Taper(4.4f, 12, 4.4f, 3, 3, s_stone, bevel: 0).At(5, 6, 0).Mirrored(),
        Brick(15, 2.6f, 4, s_stone).At(0, 12, 0),
        Panel(14, 1, s_tile).At(0, 13.3f, 2.05f),
        Flat(Profile.Star(1.9f, 1.2f, 10), Brass).AlongZ().At(0, 13.3f, 2.15f),
    ];

    private static Solid Obelisk() =>
        [Brick(6, 2, 6, s_stone), Cone(2.4f, 17, s_stone, 4, 1.5f).At(0, 2, 0), Cone(1.5f, 2.6f, Brass, 4).At(0, 19, 0)];

    /// <summary>
    /// Each step is 4 narrower than the one below, from 20 down to 4; a sixth would have no width.
    /// </summary>
    private static Solid Ziggurat() =>
        Repeat(5, step => Brick(20 - (step * 4), 2.6f, 20 - (step * 4), step == 3 ? s_tile : s_stone).At(0, step * 2.6f, 0));
}
