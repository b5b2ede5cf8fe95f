using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Stages;

/// <summary>
/// What lies in the yard between the wall and the stands, which a camera backed against the wall looks down on: a gutter
/// with grates at the foot of the wall, a walkway line, oil and dust, what the crews left about, and a railing along the
/// front of each stand. Past some 2.5 m from the wall the stands' fronts hide the yard from those cameras, so all of it
/// lies nearer, and low.
/// </summary>
internal static class YardDressing
{
    /// <summary>How far out from the inner face of the wall each thing lies. The wall's back is some 0.75 out.</summary>
    private const float GutterFrom = 0.78f, GutterTo = 1.12f, LineFrom = 1.42f, LineTo = 1.54f;

    /// <summary>The heights of the flat layers, all over the slabs at -0.04.</summary>
    private const float Line = -0.025f, Bars = -0.026f, Grate = -0.028f, Gutter = -0.03f, Stain = -0.032f;

    private static readonly Color s_dark = Color.Hex(0x30354A);

    /// <summary>A traffic cone, a crate or two, a cable reel, a trolley of gas bottles: each a metre or less across.</summary>
    private static readonly Mesh[] s_leftovers =
    [
        Group(
            Box(0.62f, 0.06f, 0.62f, Frame).At(0, 0.03f, 0),
            Cone(0.25f, 0.78f, Paint, 10).At(0, 0.06f, 0),
            Cylinder(0.17f, 0.11f, Ivory, 10, 0).At(0, 0.4f, 0)).Footless().ToMesh(shade: 0.2f),
        Group(
            Block(0.9f, 0.72f, 0.9f, Paint, 0.04f).At(0, 0.36f, 0),
            Box(0.94f, 0.1f, 0.94f, DeepPaint).Row(2, y: 0.42f).At(0, 0.15f, 0),
            Block(0.7f, 0.56f, 0.7f, Paint, 0.04f).Yaw(24).At(0.1f, 1, 0.05f)).Footless().ToMesh(shade: 0.2f),
        Group(
            Cylinder(0.48f, 0.07f, Paint, 10, 0).AlongX().At(0.26f, 0.48f, 0).Mirrored(),
            Cylinder(0.34f, 0.45f, Rubber, 10, 0).AlongX().At(0, 0.48f, 0),
            Cylinder(0.09f, 0.62f, Steel, 8, 0).AlongX().At(0, 0.48f, 0)).Footless().ToMesh(shade: 0.2f),
        Group(
            Box(0.9f, 0.08f, 0.5f, Frame).At(0, 0.14f, 0),
            Cylinder(0.1f, 0.06f, Rubber, 8, 0).AlongX().At(0.36f, 0.1f, 0.2f).Mirrored().MirroredZ(),
            Group(Cylinder(0.15f, 1, Paint, 8).At(0, 0.68f, 0), Dome(0.15f, 0.12f, Paint, 8).At(0, 1.18f, 0))
                .Row(2, x: 0.36f),
            Box(0.06f, 0.9f, 0.06f, Steel).At(0.42f, 0.6f, -0.22f).Mirrored()).Footless().ToMesh(shade: 0.2f),
    ];

    private static readonly Mesh s_railing = Group(
        Box(0.07f, 0.78f, 0.07f, Steel).At(0, 0.39f, 0).Row(5, x: 2.72f),
        Box(11, 0.07f, 0.07f, Steel).At(0, 0.78f, 0),
        Box(11, 0.05f, 0.05f, Iron).At(0, 0.4f, 0)).ToMesh(0.1f);

    /// <summary>
    /// The flat dressing, laid over the slabs in the terrain's sketch before them, since its layers go from the top down.
    /// </summary>
    public static void Mark(MeshSketch sketch, Patch outline, StageColors colors, Dice dice)
    {
        foreach (var side in outline.Border(-LineTo, -LineFrom))
        {
            sketch.Add(side, Line, _ => colors.Accent.Darker(0.12f));
        }

        var grates = outline.Orbit((GutterFrom + GutterTo) / 2, 4.8f).ToList();
        foreach (var grate in grates)
        {
            for (var bar = 0; bar < 3; bar++)
            {
                sketch.Add(Patch.Rect(0.08f, 0.22f).At(grate.Moved(-0.2f + (bar * 0.2f), 0)), Bars, _ => colors.Land.Darker(0.18f));
            }
        }

        grates.ForEach(grate => sketch.Add(Patch.Rect(0.64f, 0.3f).At(grate), Grate, _ => s_dark));
        foreach (var side in outline.Border(-GutterTo, -GutterFrom))
        {
            sketch.Add(side, Gutter, _ => colors.Land.Darker(0.42f));
        }

        foreach (var spot in outline.Orbit(1.95f, 2.4f).Where(_ => dice.Chance(0.5f)))
        {
            var oily = dice.Chance(0.6f);
            var color = oily ? colors.Land.Darker(0.34f) : colors.Land.Lighter(0.08f);
            Blot(sketch, spot.Moved(dice.Spread(1.2f), dice.Spread(0.35f)), dice.Between(0.35f, oily ? 0.8f : 1.1f), color, dice);
        }
    }

    /// <summary>
    /// What stands in the yard: a railing along the front of each stand, and before it a leftover or two, one near enough
    /// its middle for the camera that hangs over the stand to see it.
    /// </summary>
    public static void Furnish(Func<Spot, MeshSketch> sectorOf, IEnumerable<Spot> stands, StageColors colors, Dice dice)
    {
        const float Ahead = 1.5f;
        foreach (var stand in stands)
        {
            var sector = sectorOf(stand);
            sector.Add(s_railing, stand.Moved(0, -0.12f).Pose(1.2f));
            var side = dice.Chance(0.5f) ? 1 : -1;
            float[] places = dice.Chance(0.4f)
                ? [side * dice.Between(0.6f, 2.4f), -side * dice.Between(2.6f, 4.8f)]
                : [side * dice.Between(0.6f, 2.4f)];
            foreach (var x in places)
            {
                var pose = stand.Moved(x, Ahead + dice.Spread(0.25f)).Turned(dice.Spread(180)).Pose();
                sector.Add(dice.Pick(s_leftovers), pose, dice.Pick(colors.Paints));
            }
        }
    }

    /// <summary>A stain a little out of round.</summary>
    private static void Blot(MeshSketch sketch, Spot middle, float radius, Color color, Dice dice)
    {
        var corners = Patch.Circle(radius, 9).Corners;
        var blot = new Patch(Array.ConvertAll(corners, corner => middle.ToStage(corner * dice.Between(0.85f, 1.1f))));
        sketch.Add(blot, Stain, _ => color);
    }
}
