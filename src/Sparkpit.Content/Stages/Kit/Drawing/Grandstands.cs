using Sparkpit.Content.Art;

namespace Sparkpit.Content.Stages;

/// <summary>Stands full of little robots, with their flags and floodlights, and the hoardings between them.</summary>
internal static class Grandstands
{
    public const float Width = 12;

    private const int Rows = 3, Seats = 8, CrowdCount = 2;
    private const float RowDepth = 1.7f, RowRise = 0.8f, FirstRow = 1.2f;

    private static readonly Color[] s_crowd =
        StageColors.Of(0xCC8578, 0xD8BC7C, 0x86B092, 0x7CA2CA, 0xA690C2, 0xDAD6CE, 0xD29E74, 0x78B2B5);

    private static readonly Solid s_fan =
    [
        Solids.Taper(0.7f, 0.62f, 0.5f, 0.56f, 0.42f, Finishes.DeepPaint, bevel: 0).At(0, 0.31f, 0),
        Solids.Taper(0.66f, 0.52f, 0.56f, 0.5f, 0.42f, Finishes.Paint, bevel: 0).At(0, 0.92f, 0),
        Solids.Flat(Profile.Rect(0.52f, 0.26f), Finishes.Soot).AlongZ().At(0, 0.94f, 0.29f),
        Solids.Flat(Profile.Rect(0.11f, 0.15f), Finishes.Ivory).AlongZ().At(0.12f, 0.94f, 0.31f).Mirrored(),
    ];

    private static readonly Solid s_arm = Rounds.Cone(0.09f, 0.8f, Finishes.Paint, 3, 0.15f).Roll(-24).At(0.32f, 0.5f, 0);

    /// <summary>Those that wave nothing have an aerial, so that from behind they are still robots.</summary>
    private static readonly Solid s_aerial = Rounds.Cone(0.04f, 0.3f, Finishes.Steel, 3).At(0.14f, 1.16f, -0.04f);

    private static readonly Mesh[] s_fans =
        [(s_fan + s_aerial).ToMesh(0.1f), (s_fan + s_arm).ToMesh(0.1f), (s_fan + s_arm.Mirrored()).ToMesh(0.1f)];

    private static readonly Mesh s_terraces = Solids.Group(
        Solids.Repeat(Rows, row => Solids.Box(Width - 0.6f, Level(row), RowDepth, Finishes.Paint.Darker(row % 2 * 0.1f))
            .At(0, Level(row) / 2, -(row + 0.5f) * RowDepth)),
        Solids.Box(Width - 0.6f, 3.6f, 0.2f, Finishes.Paint).At(0, 1.8f, -5.2f),
        Solids.Box(0.14f, 3, 0.14f, Finishes.Frame).At(5.8f, 5, -5.1f)).ToMesh(0.3f);

    private static readonly Mesh s_floodlight = Solids.Group(
        Solids.Box(0.14f, 3, 0.14f, Finishes.Frame).At(-5.8f, 5, -5.1f),
        Solids.Group(
            Solids.Box(1.7f, 0.7f, 0.4f, Finishes.Frame),
            Solids.Flat(Profile.Circle(0.24f, 6), Finishes.Headlamp).AlongZ().At(0, 0, 0.22f).Row(3, x: 0.53f))
            .Pitch(15).At(-5.8f, 6.5f, -5)).ToMesh(0.3f);

    /// <summary>The walls at either end of the rows, rising to the back.</summary>
    private static readonly Mesh s_sides = Solids
        .Slab(Profile.Of((0.1f, 0), (0.1f, 1.6f), (-5.3f, 3.9f), (-5.3f, 0)), 0.3f, Finishes.DeepPaint).At(5.8f, 0, 0)
        .Mirrored().ToMesh(0.3f);

    /// <summary>
    /// The floodlight and the side walls of a stand in the stage's colours, on their own so that they go with the fans: a
    /// camera that hangs over the stand has them just below, where each is one dark block across a corner of the picture.
    /// </summary>
    public static Mesh Ends(StageColors colors)
    {
        var sketch = new MeshSketch();
        sketch.Add(s_floodlight, Matrix4x4.Identity);
        sketch.Add(s_sides, Matrix4x4.Identity, colors.Stands);
        return sketch.ToMesh();
    }

    /// <summary>What shows of an emptied stand, and between the fans of a full one.</summary>
    private static readonly Mesh s_seats = Solids.Repeat(Rows, row => Solids.Group(
            Solids.Box(0.96f, 0.14f, 0.62f, Finishes.Paint).At(0, 0.07f, 0),
            Solids.Box(0.96f, 0.56f, 0.12f, Finishes.Paint).At(0, 0.35f, -0.3f),
            Solids.Box(0.1f, 0.3f, 0.5f, Finishes.DeepPaint).At(0.44f, 0.3f, -0.02f).Mirrored())
        .Row(Seats, x: 1.36f).At(0, Level(row), -(row + 0.5f) * RowDepth)).ToMesh(0.1f);

    private static readonly Mesh s_fascia = Solids.Box(Width - 0.9f, 1.9f, 0.1f, Finishes.Paint).At(0, 2.4f, -5.35f).ToMesh(0.1f);

    private static readonly Mesh s_flag = Solids
        .Extrude(Profile.Of((0, 0.55f), (-2, 0.1f), (0, -0.55f)), 0.04f, Finishes.Paint).At(5.75f, 5.9f, -5.1f).ToMesh(0);

    private static readonly Mesh s_banner = Solids
        .Flat(Profile.Symmetric((0, 1.1f), (0.75f, 0.7f), (0.75f, 0)), Finishes.Paint).AlongZ().ToMesh(0);

    private static readonly Mesh s_hoarding = Solids.Group(
        Solids.Block(10, 2.4f, 0.4f, Finishes.Frame).At(0, 3.7f, 0),
        Solids.Box(9.5f, 1.9f, 0.5f, Finishes.Paint.Darker(0.2f)).At(0, 3.7f, 0),
        Solids.Box(0.35f, 2.6f, 0.3f, Finishes.Iron).At(3.6f, 1.3f, 0).Mirrored()).ToMesh(0.1f);

    /// <summary>
    /// A few ways to fill one stand, each split into groups that hop out of step, in the stand's own space. Every stand
    /// shows one of them, so that all are drawn at once, and any stand can be emptied on its own.
    /// </summary>
    public static Mesh[][] Crowds(int groups) => [.. Enumerable.Range(0, CrowdCount).Select(crowd =>
    {
        var (dice, sketches) = (new Dice($"Crowd {crowd}"), Array.ConvertAll(new int[groups], _ => new MeshSketch()));
        for (var seat = 0; seat < Seats; seat++)
        {
            foreach (var row in Enumerable.Range(0, Rows).Where(_ => dice.Chance(0.75f)))
            {
                var pose = Spot.Middle.Moved(SeatX(seat) + dice.Spread(0.2f), -(row + 0.5f) * RowDepth)
                    .Turned(dice.Spread(22)).Pose(Level(row));
                var size = Matrix4x4.CreateScale(dice.Between(0.95f, 1.25f));
                dice.Pick(sketches).Add(dice.Pick(s_fans), size * pose, dice.Pick(s_crowd));
            }
        }

        return Array.ConvertAll(sketches, sketch => sketch.ToMesh());
    })];

    public static void Draw(MeshSketch sketch, Spot front, StageColors colors, Dice dice)
    {
        sketch.Add(s_terraces, front.Pose(), colors.Stands);
        sketch.Add(s_fascia, front.Pose(), colors.Accent);
        sketch.Add(s_seats, front.Pose(), colors.Accent);
        Letter(sketch, front.Moved(0, -5.42f), 2.4f, colors.Line);
        sketch.Add(s_flag, front.Pose(), dice.Pick(s_crowd));
        for (var seat = 0; seat < Seats; seat++)
        {
            sketch.Add(s_banner, front.Moved(SeatX(seat), 0.03f).Pose(FirstRow), seat % 2 == 0 ? colors.Accent : colors.Line);
        }
    }

    public static void DrawHoarding(MeshSketch sketch, Spot spot, StageColors colors)
    {
        sketch.Add(s_hoarding, spot.Pose(), colors.Accent);
        Letter(sketch, spot.Moved(0, 0.28f).Turned(180), 3.7f, colors.Line);
        Letter(sketch, spot.Moved(0, -0.28f), 3.7f, colors.Line);
    }

    /// <summary>Writes the game's name upright, to be read by someone who faces as the spot does.</summary>
    private static void Letter(MeshSketch sketch, Spot spot, float height, Color color)
    {
        var face = spot.Pose(height);
        foreach (var stroke in Lettering.Name(1.1f))
        {
            var corners = Array.ConvertAll(stroke.Corners, corner => Vector3.Transform(new Vector3(corner, 0), face));
            sketch.Add(corners, _ => color, new Surface(glow: 0.35f));
        }
    }

    private static float Level(int row) => FirstRow + (row * RowRise);

    private static float SeatX(int seat) => (seat - ((Seats - 1) / 2f)) * 1.36f;
}
