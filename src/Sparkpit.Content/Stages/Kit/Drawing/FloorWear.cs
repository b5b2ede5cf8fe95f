/*
 * Adds marks of wear to a floor as extensions of its painter, each built from small patches in the
 * painter's see-through layer. Most of the shapes draw their sizes and angles from the painter's
 * Dice, which is one running sequence, so adding, removing or reordering a draw changes whatever
 * is drawn after it. Arc is the exception in kind: it only computes a patch, and the floor
 * markings use it too.
 */
namespace Sparkpit.Content.Stages;

/// <summary>What fights and weather leave on a floor.</summary>
internal static class FloorWear
{
    /// <summary>A soft smudge.</summary>
    public static void Stain(this FloorPainter floor, Spot spot, float radius, Color color)
    {
        var rim = Blot(floor, spot, radius, 8);
        // Pairs each corner with the next, and the last with the first, to close the fan of
        // triangles.
        foreach (var (from, to) in rim.Zip([.. rim[1..], rim[0]]))
        {
            floor.Paint(new Patch([spot.Point, from, to]), at => color.WithAlpha(color.A * Strength(at)));
        }

        // Reaches 0 at 0.7 of the radius, just short of the nearest corner that Blot can give,
        // 0.72, so the corners are fully clear. With a radius of 2, the paint is at half strength
        // 0.7 from the middle.
        float Strength(Vector2 at) => Maths.Clamp01(1 - (Vector2.Distance(at, spot.Point) / (radius * 0.7f)));
    }

    /// <summary>A puddle or a drift, with a crisp edge and a few drops beside it.</summary>
    public static void Splash(this FloorPainter floor, Spot spot, float radius, Color color)
    {
        const int Sides = 18;
        // Ripple bends the rim to between 0.7 and 1.3 of its size. It goes by the place and takes
        // nothing from the dice, so the same spot gets the same outline.
        var rim = Spot.Ring(Sides, 1).Reverse().Select(unit => unit.Point)
            .Select(way => spot.ToStage(way * new Vector2(1, 0.7f) * radius * (1 + (0.3f * Dice.Ripple(spot.Point + way)))))
            .ToArray();
        floor.Paint(rim.Select((from, i) => new Patch([spot.Point, from, rim[(i + 1) % Sides]])), color);
        floor.Paint(Patch.Circle(radius * 0.16f, 7).At(spot.Moved(radius * 1.3f, radius * 0.5f)), color);
    }

    /// <summary>The two curved tracks of a robot that turned hard.</summary>
    public static void Skid(this FloorPainter floor, Spot centre, Color color)
    {
        const int Steps = 7;
        const float Track = 1.8f, Tyre = 0.36f;
        var (radius, step) = (floor.Dice.Between(3, 9), floor.Dice.Between(9, 15));
        for (var i = 0; i < Steps; i++)
        {
            // Faint at both ends and full in the middle: the factor is about 0.22 for the first
            // and last steps and 1 for the fourth.
            var faded = color.WithAlpha(color.A * MathF.Sin(MathF.PI * (i + 0.5f) / Steps));
            // Each step starts at the angle where the last one ended, so the pieces join. The spot
            // is the centre of the turn, 3 to 9 away from the inner track.
            floor.Paint([Arc(radius, Tyre, i * step, step), Arc(radius + Track, Tyre, i * step, step)], faded, centre);
        }
    }

    /// <summary>A few gouges side by side.</summary>
    public static void Scratches(this FloorPainter floor, Spot spot, Color color)
    {
        for (var i = 0; i < 3; i++)
        {
            var gouge =
                new Patch([new(0, -floor.Dice.Between(0.3f, 0.9f)), new(0.08f, 0), new(0, floor.Dice.Between(0.3f, 0.9f))]);
            floor.Paint(gouge.At(spot.Moved(i * 0.22f, i * 0.1f)), color);
        }
    }

    public static void Crack(this FloorPainter floor, Spot spot, Color color)
    {
        // Gives four pieces, 0.12, 0.095, 0.07 and 0.045 wide. Each turns from the heading of the
        // one before, so the bends add up.
        for (var width = 0.12f; width > 0.03f; width -= 0.025f)
        {
            var next = spot.Turned(floor.Dice.Spread(55)).Moved(0, floor.Dice.Between(0.4f, 0.9f));
            floor.Paint(Patch.Line(spot.Point, next.Point, width), color);
            spot = next;
        }
    }

    /// <summary>One straight-sided piece of a ring round the origin, inside its radius.</summary>
    public static Patch Arc(float radius, float width, float fromDegrees, float degrees)
    {
        var (from, to) = (new Spot(0, 0, fromDegrees), new Spot(0, 0, fromDegrees + degrees));
        var (outer, inner) = (new Vector2(0, radius), new Vector2(0, radius - width));
        // Neighbours share corners if one starts where the other ends. The sides are chords, so
        // between its corners a piece lies slightly nearer the origin than the radius.
        return new Patch([from.ToStage(inner), to.ToStage(inner), to.ToStage(outer), from.ToStage(outer)]);
    }

    /// <summary>
    /// Takes one draw per corner and moves it only in or out, so the corners keep their order round
    /// the spot.
    /// </summary>
    private static Vector2[] Blot(FloorPainter floor, Spot spot, float radius, int sides) =>
        [.. Patch.Circle(radius, sides).Corners.Select(corner => spot.ToStage(corner * floor.Dice.Between(0.72f, 1.1f)))];
}
