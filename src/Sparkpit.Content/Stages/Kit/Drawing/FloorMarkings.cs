/*
 * Lays out the markings of a stage from its plan and colours, and hands them as flat patches to
 * the painter, which clips them to the floor. Mark goes from the middle outwards and then to the
 * starts and pits, while Shade is a separate call that adds soft dark bands. All of it lands in
 * one see-through layer at one height, so shapes that overlap show through each other, and the
 * pieces of one figure are sized to meet without overlapping.
 */
namespace Sparkpit.Content.Stages;

/// <summary>
/// The paint that every stage has: a crest in the middle, starting boxes, a border, and warnings round the pits.
/// </summary>
internal static class FloorMarkings
{
    private const float CrestRadius = 5;

    private static readonly Color s_warning = Color.Hex(0xF0602A), s_soot = Color.Hex(0x14121F);

    public static void Mark(FloorPainter floor, StagePlan plan, StageLook look)
    {
        var (line, accent) = (look.Colors.Line.WithAlpha(0.72f), look.Colors.Accent.WithAlpha(0.62f));
        if (plan.HasSunburst)
        {
            // The rays end 0.02 beyond the near edge of the border line at 2 to 2.22, so no bare
            // gap shows between them.
            Sunburst(floor, plan.Outline.Inset(2.2f), accent);
        }

        Crest(floor, line, accent);
        floor.Paint(plan.Outline.Border(2, 2.22f), line);
        Stripes(floor, plan.Outline, 1.1f, 1.85f, accent.WithAlpha(0.85f));
        foreach (var start in plan.StartSpots)
        {
            StartingBox(floor, start, line, accent);
        }

        foreach (var pit in plan.Pits)
        {
            // Negative distances lie outside the pit, so the band is on the floor round it and not
            // over the hole.
            floor.Paint(pit.Border(-0.8f, 0), s_soot.WithAlpha(0.85f));
            Stripes(floor, pit, -0.8f, 0, s_warning);
        }
    }

    /// <summary>Darkens the floor at the foot of everything that stands on it.</summary>
    public static void Shade(FloorPainter floor, StagePlan plan)
    {
        var shade = s_soot.WithAlpha(0.38f);
        floor.Halo(plan.Outline, 1.6f, shade);
        // The band starts under the pillar, so no light gap shows at its foot: for a radius of 1
        // it runs from 0.7 out to 2.3.
        plan.Pillars.ForEach(pillar => floor.Halo(Patch.Circle(pillar.Radius * 0.7f, 10).At(pillar.Spot), -1.6f, shade));
        plan.Barricades.ForEach(wall => floor.Halo(Patch.Rect(wall.Length - 0.6f, 1.2f).At(wall.Spot), -1.3f, shade));
    }

    /// <summary>
    /// Two halves that share the edge above the origin, since the whole shape is concave. The tip
    /// points to +y, and the arms drop by a third of the width.
    /// </summary>
    private static IEnumerable<Patch> Chevron(float width, float thickness) =>
    [
        new([new(0, 0), new(0, thickness), new(-width / 2, thickness - (width / 3)), new(-width / 2, -width / 3)]),
        new([new(0, 0), new(width / 2, -width / 3), new(width / 2, thickness - (width / 3)), new(0, thickness)]),
    ];

    private static void Sunburst(FloorPainter floor, Patch field, Color accent)
    {
        const float Reach = 40, Clear = CrestRadius + 0.9f, Ray = 15;
        // Twelve pairs of 15 degree rays fill the circle, the first centred on 0. The limit stops
        // at 322.5; a start at 352.5 would paint over the first pair.
        for (var from = -Ray / 2; from < 360 - Ray; from += 2 * Ray)
        {
            floor.Paint(FloorWear.Arc(Reach, Reach - Clear, from, Ray).Within(field), accent.WithAlpha(0.3f));
            floor.Paint(FloorWear.Arc(Reach, Reach - Clear, from + Ray, Ray).Within(field), s_soot.WithAlpha(0.3f));
        }
    }

    private static void Crest(FloorPainter floor, Color line, Color accent)
    {
        const int Teeth = 12, Sides = 48;
        floor.Paint(Patch.Circle(CrestRadius - 1.1f, Sides), accent);
        floor.Paint(Patch.Circle(CrestRadius - 0.4f, Sides).Border(0, 0.4f), line);
        // Teeth of 15 degrees every 30 line up with the sunburst's accent rays. The step must stay
        // 360 / Teeth.
        floor.Paint(Enumerable.Range(0, Teeth).Select(i => FloorWear.Arc(CrestRadius + 0.2f, 0.58f, (i * 30) - 7.5f, 15)), line);
        // Turned by 180 degrees, the half meets itself along the line from (-0.2, -0.5) to (0.2,
        // 0.5), and together they make a bolt.
        var half = new Patch([new(1.2f, 3), new(-1.7f, -0.5f), new(-0.2f, -0.5f), new(0.2f, 0.5f)]);
        floor.Paint([half, half.At(new Spot(0, 0, 180))], line);
    }

    private static void StartingBox(FloorPainter floor, Spot start, Color line, Color accent)
    {
        floor.Paint(Patch.Rect(3.7f, 4.7f).At(start), accent.WithAlpha(0.3f));
        foreach (var corner in Spot.Four(1, 1))
        {
            // The two bars of a corner touch at x = 1.99 and don't overlap, which would show as a
            // stronger patch in see-through paint.
            floor.Paint(Patch.Rect(0.22f, 1.3f).At(start.Moved(corner.X * 2.1f, corner.Z * 2.06f)), line);
            floor.Paint(Patch.Rect(0.9f, 0.22f).At(start.Moved(corner.X * 1.54f, corner.Z * 2.6f)), line);
        }

        floor.Paint(Chevron(1.8f, 0.5f), line, start.Moved(0, 3.3f));
        floor.Paint(Lettering.Name(0.62f), line.WithAlpha(0.9f), start.Moved(0, -3.5f));
    }

    private static void Stripes(FloorPainter floor, Patch area, float from, float to, Color color)
    {
        const float Pitch = 1.7f;
        // Relies on the bands and the edges coming in the same order, one band to an edge.
        foreach (var (band, (spot, length)) in area.Border(from, to).Zip(area.Edges))
        {
            // Runs 1 past the end, because a slanted stripe centred there still reaches back into
            // the band. An edge of 10 gets 7 stripes, from -5 to 5.2.
            for (var along = -length / 2; along < (length / 2) + 1; along += Pitch)
            {
                var stripe = Patch.Rect(Pitch * 0.36f, 3).At(spot.Moved(along, (from + to) / 2).Turned(45));
                floor.Paint(stripe.Within(band), color);
            }
        }
    }
}
