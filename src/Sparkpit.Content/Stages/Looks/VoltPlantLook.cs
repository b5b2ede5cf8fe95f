/*
 * Overrides the members of StageLook to give a stage a dark sky, a cool sun, glowing joints
 * between hexagonal plates, and lit props. Pave lays the floor and its border, and Weather adds
 * pools of coloured light and wear, both rolling the painter's dice. NewProps combines the private
 * helpers' solids, several of which take their light's finish as an argument, so one shape serves
 * in cyan, pink or amber.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Stages.Landscape;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Stages;

/// <summary>A power station by night: hexagonal panels, neon, and a city behind.</summary>
internal sealed class VoltPlantLook : StageLook
{
    /// <summary>
    /// Sets the plates' size and, through the factors in Pave, the grid's steps, so the two change
    /// together.
    /// </summary>
    private const float HexRadius = 2;

    private static readonly Finish s_casing = Matt(0x3D4478), s_concrete = Matt(0x5A6096);
    private static readonly Finish s_cyan = Lamp(0x35C8E8), s_pink = Lamp(0xD850D0);
    private static readonly Color[] s_panels = StageColors.Of(0x586088, 0x535A80, 0x5E6690, 0x4E557A);

    public override Atmosphere Atmosphere { get; } = new()
    {
        Zenith = Color.Hex(0x0A0C2C),
        Horizon = Color.Hex(0x5A2F8C),
        Nadir = Color.Hex(0x2A1C5C),
        SkyLight = Color.Hex(0x8583CC),
        GroundLight = Color.Hex(0x6E55A0),
        RimLight = Color.Hex(0x80E8FF),
        Fog = Color.Hex(0x45267A, 0.9f),
        FogStart = 45,
        FogEnd = 230,
    };

    public override Quaternion SunRotation => Quaternion.Euler(60, 30, 0);

    public override StageColors Colors { get; } = new()
    {
        Line = Color.Hex(0xA8ECFF),
        Accent = Color.Hex(0x8A54D6),
        Deck = Color.Hex(0x626BA4),
        Stands = Color.Hex(0x4A4E8C),
        Land = Color.Hex(0x2C2F5C),
        Beyond = Matt(0x1C1D44),
        BeyondCrest = Color.Hex(0x2A2858),
        Paints = StageColors.Of(0x7580C4, 0x5E94BA, 0x8672C4),
    };

    public override Sun NewSun() => new() { Color = Color.Hex(0xE0E8FF), Intensity = 0.88f };

    public override void Pave(FloorPainter floor)
    {
        // The ripple picks a colour between dark and bright blue for each position, and dividing
        // by 6 stretches its pattern. The factor 1.4 saturates it early: 0.5 gives 0.7, and from
        // about 0.72 up the joint is fully bright.
        floor.Joints(
            at => Color.Lerp(Color.Hex(0x12142E), Color.Hex(0x2496BE), Maths.Clamp01(Dice.Ripple(at / 6) * 1.4f)),
            new Surface(glow: 0.4f));
        // A hexagon of radius 2 is 3.46 wide and 4 from point to point. Rows step by 3, so the
        // points of one row fit the notches of the next, which the shift of half a column lines
        // up.
        foreach (var spot in floor.Grid(HexRadius * MathF.Sqrt(3), HexRadius * 1.5f, shift: 0.5f))
        {
            var (cell, color) = (Patch.Circle(HexRadius, 6).At(spot), floor.Dice.Pick(s_panels));
            floor.Plate(cell, color, gloss: 0.2f);
            if (floor.Dice.Chance(0.14f))
            {
                floor.Grille(spot, 1.7f, color.Darker(0.45f));
            }
        }

        foreach (var side in floor.Outline.Border(0.3f, 0.45f))
        {
            floor.Inlay(side, s_pink);
        }
    }

    public override void Weather(FloorPainter floor)
    {
        // The index alternates the pools between cyan and pink; with an odd number of spots, the
        // first and the last are both cyan. Skids and scratches ignore the spot and land anywhere
        // in the outline.
        foreach (var (i, spot) in floor.Outline.Orbit(0, 15).Index())
        {
            floor.Stain(spot.Moved(0, 2), 9, (i % 2 == 0 ? s_cyan : s_pink).Color.WithAlpha(0.26f));
            floor.Skid(floor.Dice.Somewhere(floor.Outline), Color.Hex(0x10122A, 0.26f));
            floor.Scratches(floor.Dice.Somewhere(floor.Outline), Color.Hex(0xB8C4F0, 0.35f));
        }

        floor.Stain(Spot.Middle, 16, Color.Hex(0xC8DCFF, 0.22f));
    }

    /// <summary>
    /// Lit details are set slightly proud of the body behind them, or the two surfaces would
    /// coincide: the wall's front is at z = 0, its panel at 0.015 and its chevrons at 0.03. A Block
    /// is placed by its centre and a Brick by its base, so a barricade 1.3 high sits at 0.65 and
    /// its top strip at 1.3.
    /// </summary>
    protected override StageProps NewProps() => new(
        wall:
        [
            Block(3.94f, 1.25f, 0.8f, s_casing, 0.12f)
                .Marked(Facing.Top, Soot, [.. Profile.Rect(0.1f, 0.13f).Row(7, x: 0.5f).SelectMany(slot => slot.Row(2, y: 0.42f))])
                .Marked(Facing.Back, Matt(0x323865), Profile.Rect(0.06f, 1.1f).Row(2, x: 1.96f))
                .Marked(Facing.Back, s_pink, Profile.Rect(0.22f, 0.07f).At(0, 0.3f).Row(2, x: 2.6f))
                .At(0, 0.6f, -0.4f),
            Brick(3.3f, 0.08f, 0.2f, s_cyan).At(0, 1.22f, -0.4f),
            Panel(3.2f, 0.55f, Soot).At(0, 0.62f, 0.015f),
            Flat(Profile.Chevron(0.4f, 0.18f, 0.14f).Turned(90), s_cyan).AlongZ().At(0, 0.62f, 0.03f).Row(4, x: 0.7f),
        ],
        post:
        [
            Drum(0.7f, 1.4f, s_concrete, 6),
            Drum(0.45f, 0.45f, s_pink, 6).At(0, 1.4f, 0),
            Drum(0.6f, 0.15f, Frame, 6).At(0, 1.85f, 0),
        ],
        barricade:
        [
            Block(3.94f, 1.3f, 2, Paint, 0.15f).At(0, 0.65f, 0),
            Brick(0.2f, 0.25f, 1.4f, Frame).At(0, 1.3f, 0).Row(6, x: 0.55f),
            Brick(3.4f, 0.06f, 1, s_cyan).At(0, 1.3f, 0),
            Panel(3.2f, 0.16f, s_cyan).At(0, 0.8f, 1.015f).Ring(2),
        ],
        pillar:
        [
            Drum(1, 0.5f, s_concrete, 10),
            Drum(0.7f, 1.8f, s_cyan, 10),
            Drum(0.92f, 0.18f, Steel, 10).At(0, 1.1f, 0).Row(2, y: 0.5f),
        ],
        clutter:
        [
            [
                Brick(3, 1.8f, 2, Paint),
                Insulator().At(0, 1.8f, 0).Row(3, x: 1),
                Flat(Profile.Lightning(1.3f), s_cyan).AlongZ().At(0, 0.9f, 1.02f),
            ],
            Tank(0.9f, 2.4f, s_pink).Row(2, x: 2.1f),
        ],
        heaps:
        [
            [Tank(3.6f, 4, s_cyan), Pipe(0.5f, Iron, (3, 2.5f, 0), (7, 2.5f, 0), (7, 0, 0))],
            [Tower(10, 5, s_pink), Insulator().Scaled(2).At(0, 5, 0).Row(2, x: 4)],
        ],
        landmarks:
        [
            CoolingTower(),
            Pylon(),
            [Chimney(2.2f, 24, s_concrete, s_pink).Row(2, x: 7), Tower(14, 7, s_cyan).At(0, 0, 3)],
        ],
        skyline:
        [
            [Tower(18, 46, s_cyan), Tower(16, 28, Lamp(0xE8C070)).At(22, 0, 6)],
            [Tower(22, 34, s_pink), Tower(14, 56, s_cyan).At(-21, 0, -8)],
        ]);

    /// <summary>
    /// Row spreads the cones about 0.3, at 0.02, 0.3 and 0.58. Their height of 0.3 exceeds the
    /// step, so they overlap without gaps.
    /// </summary>
    private static Solid Insulator() =>
        [Cone(0.36f, 0.3f, Steel, 5).At(0, 0.3f, 0).Row(3, y: 0.28f), Cone(0.16f, 0.4f, s_cyan, 4).At(0, 0.8f, 0)];

    /// <summary>
    /// The domed top brings the whole to 1.2 times the given height. The light band is 3% wider
    /// than the shell, which keeps it outside.
    /// </summary>
    private static Solid Tank(float radius, float height, Finish light) =>
    [
        Lathe(Paint, 10, (radius, 0), (radius, height), (radius * 0.6f, height * 1.15f), (0, height * 1.2f)),
        Lathe(light, 10, (radius * 1.03f, height * 0.7f), (radius * 1.03f, height * 0.78f)),
    ];

    private static Solid Tower(float width, float height, Finish light)
    {
        // Seeding with the height gives towers of equal height the same lit windows. The invariant
        // format keeps the seed the same under any culture's decimal sign.
        var dice = new Dice(FormattableString.Invariant($"{height}"));
        // There is a floor per 5 of height, rounded down but at least two: 46 gives 9 floors and
        // 27 window places, 7 gives 2 and 6. The wall's front is at 0.3 of the width, and the
        // windows stand 0.1 before it. Place i is column i % 3 on floor i / 3, and a failed roll
        // leaves it empty.
        var (floors, front) = (Math.Max(2, (int)(height / 5)), (width * 0.3f) + 0.1f);
        return
        [
            Brick(width, height, width * 0.6f, s_casing),
            Brick(width * 1.02f, height * 0.015f, width * 0.62f, light).At(0, height * 0.96f, 0),
            Repeat(floors * 3, i => dice.Chance(0.65f)
                ? Panel(width * 0.2f, height / floors * 0.3f, light)
                    .At(((i % 3) - 1) * width * 0.3f, ((i / 3) + 0.5f) * height / floors, front)
                : []),
        ];
    }

    /// <summary>
    /// The outline climbs to the rim at 19, then turns inward and down to the axis at 16, which
    /// leaves a sunken mouth. The cyan ring follows the flare about 0.1 outside the wall.
    /// </summary>
    private static Solid CoolingTower() =>
    [
        Lathe(s_concrete, 12, (9, 0), (6.4f, 8), (5.6f, 14), (6.2f, 19), (5.6f, 19), (0, 16)),
        Lathe(s_cyan, 12, (6.05f, 17), (6.2f, 17.8f)),
        Flat(Profile.Lightning(7), Lamp(0xF0D060)).Pitch(80).At(0, 10, 6.9f),
    ];

    /// <summary>
    /// Row puts the arms at 16.5 and 20.5, and the cones take the same step to hang from them. Roll
    /// comes before At, so a cone is turned over in place and not swung about the origin.
    /// </summary>
    private static Solid Pylon() =>
    [
        Truss(3, 22, 6, s_concrete),
        Brick(13, 0.6f, 0.6f, s_concrete).At(0, 18.5f, 0).Row(2, y: 4),
        Cone(0.5f, 1.4f, s_pink, 4).Roll(180).At(6, 18.5f, 0).Row(2, y: 4).Mirrored(),
    ];
}
