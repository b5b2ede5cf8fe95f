/*
 * Gives a stage its winter harbour: pale light, a floor of concrete slabs with snow in the joints,
 * worn and snowy patches, and models for the quay and the sea beyond. It also replaces the flood
 * with icy water, which IcyWater builds. Snow is mostly modelled as separate caps that each shape
 * method sets on its own tops, so a change to a shape's height has to move its cap as well.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Stages.Landscape;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Stages;

/// <summary>A frozen quay in pale blue: concrete, snow and containers, with icebergs out at sea.</summary>
internal sealed class FrostDockLook : StageLook
{
    /// <summary>
    /// The grid and the plates both use these, so slabs meet without overlapping whatever the size.
    /// </summary>
    private const float SlabWidth = 5, SlabLength = 3.4f;

    private static readonly Finish s_snow = Matt(0xF2F7FD), s_ice = Enamel(0xB4DDF2);
    private static readonly Finish s_crane = Matt(0xC2604E), s_pine = Matt(0x3E7078);
    private static readonly Color[] s_slabs = StageColors.Of(0x9FB2C6, 0xA6B9CC, 0x98ACC2, 0xA3B4C4);

    public override Atmosphere Atmosphere { get; } = new()
    {
        Zenith = Color.Hex(0x5C9BE0),
        Horizon = Color.Hex(0xE0F1FB),
        Nadir = Color.Hex(0xE0F1FB),
        SkyLight = Color.Hex(0x92AEDC),
        GroundLight = Color.Hex(0x8FA3C0),
        FogStart = 50,
        FogEnd = 240,
    };

    public override Quaternion SunRotation => Quaternion.Euler(40, 55, 0);

    /// <summary>
    /// The first of the Paints comes again at the end, which gives that blue two shares in five of
    /// an even pick. Flood is the same colour as the wave crests in IcyWater, so change the two
    /// together.
    /// </summary>
    public override StageColors Colors { get; } = new()
    {
        Line = Color.Hex(0xFFFFFF),
        Accent = Color.Hex(0x3F72B0),
        Deck = Color.Hex(0xC9B08E),
        Stands = Color.Hex(0x8FA9C8),
        Land = Color.Hex(0xF4F9FF),
        Beyond = Matt(0x2F6E9E),
        BeyondCrest = Color.Hex(0x4A94BE),
        Paints = StageColors.Of(0x4F7FB0, 0xB86458, 0x559A9C, 0xD1A857, 0x4F7FB0),
        Flood = Color.Hex(0x2677A8),
    };

    public override Sun NewSun() => new() { Color = Color.Hex(0xF4F4F0), Intensity = 0.94f };

    /// <summary>
    /// The water carries a LavaPlane and a trigger, so falling in has the effect of lava, and a bed
    /// below for wrecks to rest on.
    /// </summary>
    public override Entity NewFlood(Vector2 size) => IcyWater.Fill(size);

    public override void Pave(FloorPainter floor)
    {
        // Snow lies in the joints in patches: a ripple of 0 or less leaves them slate blue, 0.25
        // gives an even mix, and 0.5 or more is pure white. Dividing the position by 5 stretches
        // the patches over several slabs.
        floor.Joints(at => Color.Lerp(Color.Hex(0x5D7290), Color.White, Maths.Clamp01(Dice.Ripple(at / 5) * 2)));
        foreach (var spot in floor.Grid(SlabWidth, SlabLength))
        {
            var color = floor.Dice.Pick(s_slabs);
            floor.Plate(Patch.Rect(SlabWidth, SlabLength).At(spot), color);
            // Only the x of each spot is used, as an offset of 1.9 either way from the slab's
            // centre. That puts the two slots 0.6 from its ends, as half a slab is 2.5.
            foreach (var side in Spot.Pair(1.9f, 0))
            {
                floor.Inlay(Patch.Rect(0.14f, 0.45f).At(spot.Moved(side.X, 0)), new Finish(color.Darker(0.25f)));
            }

            // About one slab in twelve gets a grille, in a darker shade of its own colour so that
            // it matches.
            if (floor.Dice.Chance(0.08f))
            {
                floor.Grille(spot.Turned(90), 1.1f, color.Darker(0.5f));
            }
        }
    }

    public override void Weather(FloorPainter floor)
    {
        foreach (var spot in floor.Scatter(12))
        {
            floor.Stain(spot, floor.Dice.Between(3, 6), Color.White.WithAlpha(0.55f));
            floor.Skid(spot, Color.Hex(0x3C5070, 0.16f));
            // Cracks and scratches are placed by their own draws; the scattered spots only settle
            // how many there are.
            floor.Crack(floor.Dice.Somewhere(floor.Outline), Color.Hex(0x4C6080, 0.5f));
            floor.Scratches(floor.Dice.Somewhere(floor.Outline), Color.White.WithAlpha(0.6f));
        }

        // Splashes of snow follow the outline, shifted and sized by the dice so that they do not
        // form a regular border.
        foreach (var spot in floor.Outline.Orbit(0, 6))
        {
            floor.Splash(spot.Moved(floor.Dice.Spread(2), 0), floor.Dice.Between(1.5f, 3.2f), s_snow.Color);
        }
    }

    /// <summary>
    /// The wall leans back by 0.2 on each face over a height of 1.15, which is about 10 degrees.
    /// That is why the front panels are pitched by -10 and set at z = -0.07, just ahead of the
    /// face, which is near -0.1 at their height. Icicles hang on the back too, as cameras can see
    /// it.
    /// </summary>
    protected override StageProps NewProps() => new(
        wall:
        [
            Taper(3.94f, 1.15f, 1.1f, 3.94f, 0.7f, Matt(0x7F97B4), bevel: 0)
                .Marked(Facing.Back, Matt(0x6A82A2), Profile.Rect(0.07f, 1.2f).Row(2, x: 1.96f))
                .Marked(Facing.Back, Matt(0x93AAC4), Profile.Rect(3.94f, 0.14f).At(0, 0.36f))
                .At(0, 0.57f, -0.55f),
            SnowCap(),
            Panel(0.7f, 0.4f, Ivory).Pitch(-10).At(0, 0.55f, -0.07f).Row(2, x: 2),
            Panel(0.7f, 0.4f, Matt(0x3F72B0)).Pitch(-10).At(0, 0.55f, -0.07f).Row(3, x: 1.4f),
            Cone(0.1f, 0.4f, s_ice, 3).Roll(180).At(0.2f, 1.15f, -0.12f).Row(4, x: 0.85f),
            Cone(0.1f, 0.45f, s_ice, 3).Roll(180).At(-0.3f, 1.15f, -0.98f).Row(3, x: 1.15f),
        ],
        post: [Bollard(Frame).Scaled(0.75f, 1.1f, 0.75f)],
        barricade: Container(4, 1.45f, 2, Paint),
        pillar: Bollard(Paint),
        clutter:
        [
            [Pine(), Pine().Scaled(0.65f).At(1.7f, 0, 0.6f)],
            Container(4, 1.9f, 2, Paint),
            [
                Crag(1.5f, 1.8f, s_ice),
                Cone(0.7f, 1.8f, s_crane, 6, 0.25f).At(1.8f, 0, 0.6f),
                Drum(0.25f, 0.4f, Headlamp, 5).At(1.8f, 1.8f, 0.6f),
            ],
        ],
        heaps:
        [
            [Floe(7), Container(8, 2.6f, 3, Paint).At(0, 0.4f, 1.6f), Container(8, 2.6f, 3, s_crane).Yaw(8).At(1, 3, 0.6f)],
            [Floe(5), Crag(3, 3.5f, s_ice), Floe(2).At(8, 0, 2)],
        ],
        landmarks: [Gantry(), Berg(9, 13), Freighter(), Berg(12, 9), Lighthouse()],
        skyline: [Berg(36, 38), Berg(44, 24), Berg(26, 30)]);

    /// <summary>
    /// The snow begins at 1.45, where the body ends, and is slightly wider, 1.02 against 1, so it
    /// closes the top and hides the edge.
    /// </summary>
    private static Solid Bollard(Finish finish) =>
    [
        Lathe(finish, 8, (1, 0), (1, 0.3f), (0.75f, 0.45f), (0.75f, 1.1f), (1, 1.3f), (1, 1.45f)),
        Lathe(s_snow, 8, (1.02f, 1.45f), (0.7f, 1.7f), (0, 1.78f)),
    ];

    /// <summary>
    /// The ribs are as wide as the container and the core is 0.14 narrower, so they stand out by
    /// 0.07 on both sides. They are lowered by 0.02 to keep their tops out of the plane of the
    /// core's. The snow adds about 0.2 above the given height.
    /// </summary>
    private static Solid Container(float length, float height, float width, Finish finish) =>
    [
        Brick(length - 0.1f, height, width - 0.14f, finish),
        Brick(length / 14, height, width, finish.Darker(0.16f)).Row(5, x: length * 0.228f).At(0, -0.02f, 0),
        Taper(length * 0.9f, 0.22f, width * 0.85f, length * 0.75f, width * 0.55f, s_snow, bevel: 0).At(0, height + 0.1f, 0),
    ];

    /// <summary>
    /// The tiers shrink to 1, 0.78 and 0.56 but rise by 0.95 each, less than a tier's height, so
    /// they overlap. At 0.64 up, the snow cone is 0.9 wide and the green one only 0.8, which lets
    /// the snow show.
    /// </summary>
    private static Solid Pine() => Repeat(3, tier =>
        (Cone(1.4f, 1.5f, s_pine, 6) + Cone(0.9f, 0.9f, s_snow, 6).At(0, 0.64f, 0)).Scaled(1 - (tier * 0.22f))
            .At(0, 0.3f + (tier * 0.95f), 0));

    /// <summary>
    /// The top is at 0.5. The container in the heaps stands at 0.4, a little sunk in, so that no
    /// gap opens under it.
    /// </summary>
    private static Solid Floe(float radius) => Cone(radius, 0.5f, s_snow, 6, radius * 0.93f).Scaled(1, 1, 0.75f);

    /// <summary>
    /// The snowy peak has 0.7 of the radius and is shifted by 0.2, so it reaches 0.9 and stays
    /// within the ice at the foot.
    /// </summary>
    private static Solid Berg(float radius, float height) =>
        [Crag(radius, height * 0.7f, s_ice), Crag(radius * 0.7f, height, s_snow, top: 0.15f).At(radius * 0.2f, 0, 0)];

    /// <summary>
    /// One leg is mirrored twice to make four. The cables run from 9 up to 15, the underside of the
    /// boom, and hold the container that hangs at x = 12; move these parts together.
    /// </summary>
    private static Solid Gantry() =>
    [
        Brick(20, 1, 12, Iron),
        Brick(1.1f, 15, 1.1f, s_crane).At(6, 0, 3).Mirrored().MirroredZ(),
        Beam(new(-6, 2, 3), new(6, 14, 3), 0.5f, 0.5f, s_crane, bevel: 0).Mirrored(),
        Brick(26, 1.6f, 7.2f, s_crane).At(3, 15, 0),
        Brick(25, 0.4f, 6.5f, s_snow).At(3, 16.6f, 0),
        Brick(0.2f, 6, 0.2f, Frame).At(12, 9, 0).Row(2, x: 4),
        Container(8, 2.6f, 3, Paint).At(12, 7, 0),
    ];

    /// <summary>
    /// The hull is modelled with its bow towards +z and then turned to +x, while the parts on deck
    /// are placed along x from the start. The deck is at 4, so the second layer of containers, 2.6
    /// high, stands at 6.6.
    /// </summary>
    private static Solid Freighter() =>
    [
        Hull(Matt(0x34476A), 0, (3.5f, 0, -14), (3.5f, 0, 9), (0, 0, 14), (4.5f, 4, -15), (4.5f, 4, 10), (0, 5, 18)).Yaw(90),
        Brick(5, 7, 7, Ivory).At(-11, 4, 0),
        Panel(4.4f, 1, Glass).At(-11, 9.6f, 3.55f),
        Drum(1.1f, 3, s_crane).At(-11.5f, 11, 0),
        Brick(5.6f, 2.6f, 6, Paint).At(1.5f, 4, 0).Row(3, x: 6),
        Brick(5.6f, 2.6f, 6, s_crane).At(-1, 6.6f, 0),
    ];

    /// <summary>
    /// The lamp sits at 16, the full height of the tower, and the roof at 18, on top of the lamp.
    /// </summary>
    private static Solid Lighthouse() =>
    [
        Crag(7, 3, s_snow),
        Chimney(2.8f, 16, Ivory, s_crane),
        Drum(1.6f, 2, Headlamp).At(0, 16, 0),
        Cone(2.4f, 2, s_crane).At(0, 18, 0),
    ];

    /// <summary>
    /// Snow along the top of the wall, blue where it dips, so that from behind the wall, where a camera looks down on it,
    /// it is no flat white band.
    /// </summary>
    private static Solid SnowCap() =>
        Taper(3.8f, 0.28f, 0.9f, 3.3f, 0.45f, s_snow, bevel: 0)
            .Marked(Facing.Top, Matt(0xDCEAF6), Profile.Rect(3.8f, 0.2f).Row(2, y: 0.7f))
            .Marked(
                Facing.Top,
                Matt(0xBCD2EA),
                Profile.Of((-1.9f, 0.45f), (-1.2f, 0.3f), (-0.5f, 0.45f)),
                Profile.Of((-0.1f, -0.45f), (0.6f, -0.28f), (1.3f, -0.45f)),
                Profile.Of((1.2f, 0.45f), (1.6f, 0.34f), (1.9f, 0.45f)))
            .At(0, 1.27f, -0.55f);
}
