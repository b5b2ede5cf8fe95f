/*
 * Overrides the members of StageLook to give a stage its sky, sun, colours, floor and props. Pave
 * and Weather both draw from the dice of the painter they are given, so an added or dropped roll
 * shifts the results after it. NewProps assembles what the private helpers build. Some helpers use
 * others, as Crane does Wreck, so resizing one can unsettle several props.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Stages.Landscape;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Stages;

/// <summary>Rust, tyres and a noon sun: riveted plates inside a fence of old sheet metal.</summary>
internal sealed class ScrapyardLook : StageLook
{
    /// <summary>
    /// Serves as both the grid's step and the plate's side, so neighbours meet without overlapping.
    /// The rivets at 1.42 lie 0.38 inside the plate's edge at 1.8.
    /// </summary>
    private const float PlateSize = 3.6f;

    private static readonly Finish s_rust = Matt(0x9A5B3A), s_crane = Matt(0xD9A63E), s_tyre = Matt(0x3A3B46);
    /// <summary>
    /// The first colour is listed again in fifth place, so it holds two of the seven entries.
    /// </summary>
    private static readonly Color[] s_plates =
        StageColors.Of(0xA39C95, 0x9C9894, 0xA8A096, 0x969598, 0xA39C95, 0xA58F7E, 0x8E979A);

    public override Atmosphere Atmosphere { get; } =
        new() { Horizon = Color.Hex(0xD6ECF7), Nadir = Color.Hex(0xD6ECF7), FogStart = 65, FogEnd = 280 };

    public override Quaternion SunRotation => Quaternion.Euler(56, -40, 0);

    public override StageColors Colors { get; } = new()
    {
        Line = Color.Hex(0xF5EEDC),
        Accent = Color.Hex(0xE0A838),
        Deck = Color.Hex(0x6E93A0),
        Stands = Color.Hex(0x7F93A3),
        Land = Color.Hex(0xC29A6B),
        Beyond = Matt(0xB88C5E),
        BeyondCrest = Color.Hex(0xCFAA78),
        Paints = StageColors.Of(0x5E9C9A, 0xB8643F, 0xD8C9A3, 0x6785A8, 0xC99A45),
    };

    public override Sun NewSun() => new();

    public override void Pave(FloorPainter floor)
    {
        floor.Joints(_ => Color.Hex(0x54463F));
        foreach (var spot in floor.Grid(PlateSize, PlateSize, shift: 0.5f))
        {
            // Kept for the whole plate, because its rivets and tread are darker shades of the same
            // colour.
            var color = floor.Dice.Pick(s_plates);
            floor.Plate(Patch.Rect(PlateSize, PlateSize).At(spot), color, gap: 0.035f, bevel: 0.07f);
            foreach (var corner in Spot.Four(1.42f, 1.42f))
            {
                floor.Inlay(Patch.Circle(0.11f, 4).At(spot.Moved(corner.X, corner.Z)), new Finish(color.Darker(0.32f)));
            }

            if (floor.Dice.Chance(0.1f))
            {
                Tread(floor, spot, new Finish(color.Darker(0.16f)));
            }
        }
    }

    public override void Weather(FloorPainter floor)
    {
        // The skid and the splash share the scattered spot, while the two stains roll places of
        // their own.
        foreach (var spot in floor.Scatter(9))
        {
            floor.Skid(spot, Color.Hex(0x25222A, 0.26f));
            floor.Stain(floor.Dice.Somewhere(floor.Outline), 5, Color.Hex(0x9A5630, 0.4f));
            floor.Stain(floor.Dice.Somewhere(floor.Outline), 3, Color.Hex(0x9A5630, 0.5f));
            floor.Splash(spot, floor.Dice.Between(0.4f, 1), Color.Hex(0x2E2833, 0.4f));
        }

        foreach (var spot in floor.Scatter(36))
        {
            floor.Scratches(spot, Color.Hex(0xEFEAE0, 0.45f));
        }
    }

    /// <summary>
    /// A wall piece is 4 wide, with its front at z = 0 and its depth behind: rails 0.7 deep sit at
    /// -0.35. The iron upright is centred on the end at x = 2, so half of it reaches past the seam.
    /// </summary>
    protected override StageProps NewProps() => new(
        wall:
        [
            Brick(3.9f, 1.25f, 0.3f, Paint).At(0, 0, -0.3f),
            Brick(0.3f, 1.2f, 0.5f, Paint.Darker(0.12f)).At(0, 0, -0.3f).Row(3, x: 1.1f),
            Brick(4, 0.2f, 0.7f, s_rust).At(0, 1.2f, -0.35f),
            Brick(4, 0.25f, 0.7f, Frame).At(0, 0, -0.35f),
            Brick(0.3f, 1.6f, 0.74f, Iron).At(2, 0, -0.37f),
        ],
        post: Tyres(2).Scaled(0.85f, 1.55f, 0.85f),
        barricade: [Wreck(Paint).Yaw(90).Scaled(1, 1.05f, 1), Brick(4, 0.3f, 2, s_rust)],
        pillar: [Tyres(3), Drum(0.42f, 1.75f, Paint)],
        clutter:
        [
            [Tyres(3).At(-0.9f, 0, 0), Tyres(1).At(1.1f, 0, 0.5f)],
            [Oil(Paint).At(-0.8f, 0, 0), Oil(s_rust).At(0.6f, 0, 0.5f), Oil(Matt(0x5E9C9A)).At(0.3f, 0, -1)],
            Wreck(Paint).Yaw(70),
        ],
        heaps:
        [
            [Heap(6, 3.6f), Wreck(Paint).Pitch(-24).Yaw(60).At(0.5f, 2.7f, 1), Tyres(1).Pitch(45).At(-3, 1.6f, 3)],
            [Wreck(Paint).Yaw(85), Wreck(s_rust).Yaw(100).At(0, 1.3f, 0), Wreck(Matt(0x6785A8)).Yaw(75).At(0.3f, 2.6f, 0)],
        ],
        landmarks: [Crane(), Shed(), WaterTower(), Heap(6, 4.6f).Scaled(2.2f)],
        skyline:
        [
            Crag(42, 22, Matt(0xB08A66)),
            [Shed().Scaled(2), Chimney(3, 42, s_rust, Ivory).At(-10, 0, 0)],
            Crag(36, 15, Matt(0x9C8A62)),
        ]);

    /// <summary>
    /// Centres 4 by 4 studs on the plate: taking 1.5 from the indices 0 to 3 gives offsets of
    /// -0.93, -0.31, 0.31 and 0.93.
    /// </summary>
    private static void Tread(FloorPainter floor, Spot plate, Finish finish)
    {
        for (var i = 0; i < 16; i++)
        {
            var (column, row) = (i % 4, i / 4);
            // Parity makes neighbours lean opposite ways: i = 6 is column 2, row 1, whose odd sum
            // turns the stud by -45.
            var stud = plate.Moved((column - 1.5f) * 0.62f, (row - 1.5f) * 0.62f).Turned((column + row) % 2 == 0 ? 45 : -45);
            floor.Inlay(Patch.Rect(0.12f, 0.48f).At(stud), finish);
        }
    }

    /// <summary>
    /// Tyres are stacked by their height of 0.5, the second of every three pale. The soot disc
    /// closes the hole: for three tyres it lies at 1.4, just under the top lip at 1.42.
    /// </summary>
    private static Solid Tyres(int count) => Repeat(count, i =>
        Lathe(i % 3 == 1 ? Matt(0xD8D2C4) : s_tyre, 8, (0.86f, 0), (1.04f, 0.25f), (0.86f, 0.5f), (0.45f, 0.42f))
            .Yaw(i * 20).At(0, i * 0.5f, 0)) + Flat(Profile.Circle(0.5f, 6), Soot).At(0, (count * 0.5f) - 0.1f, 0);

    private static Solid Oil(Finish finish) =>
        [Drum(0.62f, 1.6f, finish), Lathe(Frame, 8, (0.66f, 0.7f), (0.66f, 0.9f))];

    /// <summary>
    /// One wheel is mirrored across both axes to make four. Its x of 1.02 keeps it clear of the
    /// chassis side at 1.
    /// </summary>
    private static Solid Wreck(Finish finish) =>
    [
        Taper(1.9f, 0.65f, 3.9f, 1.75f, 3.7f, finish, bevel: 0).At(0, 0.55f, 0),
        Taper(1.65f, 0.5f, 2.2f, 1.4f, 1.5f, Matt(0x39465C), shift: -0.1f, bevel: 0).At(0, 1.12f, -0.3f),
        Brick(1.5f, 0.1f, 1.6f, finish).At(0, 1.36f, -0.4f),
        Brick(2, 0.2f, 4.05f, Iron).At(0, 0.25f, 0),
        Flat(Profile.Circle(0.44f, 8), s_tyre).AlongX().At(1.02f, 0.42f, 1.2f).Mirrored().MirroredZ(),
    ];

    private static Solid Heap(float radius, float height)
    {
        // The seed is a fixed name, so heaps of different sizes still roll the same junk.
        var dice = new Dice(nameof(Heap));
        Finish[] junk = [Iron, Paint, s_crane, Matt(0x5E9C9A), s_tyre];
        return Crag(radius, height, s_rust) + Repeat(7, i =>
        {
            // Rolled once for both height and distance, so that higher junk moves inward with the
            // slope: radius 6, height 3.6 and a roll of 0.5 put a box 1.8 up and 4.23 out. The
            // last Yaw fans the boxes from -102 to 102 degrees about the heap's middle, leaving
            // the back bare.
            var up = dice.Between(0.15f, 0.85f);
            return Box(dice.Between(0.3f, 1.4f), dice.Between(0.3f, 0.9f), dice.Between(1.4f, 3), junk[i % junk.Length])
                .Pitch(dice.Spread(60)).Yaw(dice.Spread(180)).At(0, height * up, radius * (0.98f - (0.55f * up)))
                .Yaw((i - 3) * 34);
        });
    }

    /// <summary>
    /// The hanging parts meet by their numbers: the wreck's roof, 1.46 times 1.3 above 9.9, reaches
    /// the cone at 11.8, and the cable ends at 21.6, inside the sloping beam. Move them together.
    /// </summary>
    private static Solid Crane() =>
    [
        Brick(6, 1.6f, 6, Frame),
        Truss(2.4f, 17, 5, s_crane),
        Brick(3.4f, 2.6f, 3.4f, s_crane).At(0, 16, 0),
        Panel(2.8f, 1.2f, Glass).At(0, 17.5f, 1.75f),
        Beam(new(-6, 18, 0), new(15, 22, 0), 1, 1.1f, s_crane, bevel: 0),
        Brick(3, 2.4f, 2.4f, Iron).At(-6, 16.5f, 0),
        Brick(0.2f, 9, 0.2f, Frame).At(14, 12.6f, 0),
        Cone(2, 1, Frame, 8, 1.5f).At(14, 11.8f, 0),
        Wreck(Paint).Yaw(70).Scaled(1.3f).At(14, 9.9f, 0),
    ];

    private static Solid WaterTower() =>
        [Truss(4.5f, 10, 3, s_rust), Drum(4.2f, 5.5f, Paint, 10).At(0, 10, 0), Cone(4.7f, 2.4f, s_rust, 10).At(0, 15.5f, 0)];

    /// <summary>
    /// Three wedges 6 apart roof the width of 18. They are placed by their centres, so 7.5 rests
    /// their height of 3 on the walls' 6. Door and windows stand 0.05 before the front face to stay
    /// visible.
    /// </summary>
    private static Solid Shed() =>
    [
        Brick(18, 6, 10, Paint),
        Wedge(10.6f, 3, 6, s_rust, bevel: 0).Yaw(90).At(0, 7.5f, 0).Row(3, x: 6),
        Panel(4.5f, 4.6f, Frame).At(-5, 2.3f, 5.05f),
        Panel(2, 1.6f, Glass).Row(3, x: 3).At(3.5f, 3.8f, 5.05f),
    ];
}
