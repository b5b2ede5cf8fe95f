/*
 * Holds a convex polygon on the ground and the geometry the stage is laid out with: insets, bands,
 * clipping and spots around it. Nearly all of it rests on Inward, which finds a side's inner
 * normal from the corner order, so clockwise corners would turn inside and outside about. Within,
 * Without and Around are all built from Cut, which keeps one side of a line. Operations give back
 * a patch and leave this one as it was, sometimes returning this very instance.
 */
namespace Sparkpit.Content.Stages;

/// <summary>A convex piece of ground seen from above, with its corners (x, z) anticlockwise.</summary>
internal sealed class Patch(Vector2[] corners)
{
    private const float Tolerance = 1e-3f;

    public Patch(Profile profile)
        : this([.. profile.Points])
    {
    }

    public Vector2[] Corners => corners;

    public bool IsEmpty => corners.Length < 3;

    /// <summary>
    /// The average of the corners, not the centre of area. Like Min, Max and Size it throws on an
    /// empty patch, so check IsEmpty first.
    /// </summary>
    public Vector2 Middle => corners.Aggregate(Vector2.Add) / corners.Length;

    public Vector2 Min => corners.Aggregate(Vector2.Min);

    public Vector2 Max => corners.Aggregate(Vector2.Max);

    public Vector2 Size => Max - Min;

    /// <summary>The middle of each side, facing inwards.</summary>
    public IEnumerable<(Spot Spot, float Length)> Edges => corners.Select((from, i) =>
        (Spot.Facing((from + Next(i)) / 2, Inward(i)), Vector2.Distance(from, Next(i))));

    public static Patch Rect(float width, float length) =>
        new([new(-width / 2, -length / 2), new(width / 2, -length / 2), new(width / 2, length / 2), new(-width / 2, length / 2)]);

    /// <summary>
    /// The ring runs clockwise, so it is reversed to keep the corner order that Inward needs.
    /// </summary>
    public static Patch Circle(float radius, int sides) =>
        new([.. Spot.Ring(sides, radius).Select(spot => spot.Point).Reverse()]);

    public static Patch Line(Vector2 from, Vector2 to, float width) =>
        Rect(width, Vector2.Distance(from, to)).At(Spot.Facing((from + to) / 2, to - from));

    public Patch At(Spot spot) => new(Array.ConvertAll(corners, spot.ToStage));

    /// <summary>How far a point is inside the nearest side; negative outside.</summary>
    public float Depth(Vector2 point)
    {
        var depth = float.MaxValue;
        for (var i = 0; i < corners.Length; i++)
        {
            // Measures to the line through each side, not to its ends. For a 2 by 2 square on the
            // origin, (4, 5) gives -4, though its nearest corner is 5 away.
            depth = Math.Min(depth, Vector2.Dot(point - corners[i], Inward(i)));
        }

        return depth;
    }

    public bool Contains(Vector2 point) => Depth(point) >= 0;

    /// <summary>With every side moved inwards, or outwards by a negative distance. The corners keep their order.</summary>
    public Patch Inset(float distance) => new([.. corners.Select((corner, i) =>
    {
        var (before, after) = (Inward((i + corners.Length - 1) % corners.Length), Inward(i));
        // Moves the corner along the bisector just far enough that both sides shift by the
        // distance; at a right angle that is the distance along each normal. No side is ever
        // dropped, so an inset must stay too small to use up a side.
        return corner + ((before + after) * distance / (1 + Vector2.Dot(before, after)));
    })]);

    /// <summary>The band between two insets, one piece to a side.</summary>
    public IEnumerable<Patch> Border(float from, float to)
    {
        // Both insets keep the corner count and order, so side i of one matches side i of the
        // other. The smaller distance comes first, or the pieces would wind clockwise.
        var (outer, inner) = (Inset(from), Inset(to));
        return corners.Select((_, i) => new Patch([outer.Corners[i], outer.Next(i), inner.Next(i), inner.Corners[i]]));
    }

    public Patch Within(Patch other)
    {
        var rest = this;
        for (var i = 0; i < other.Corners.Length && !rest.IsEmpty; i++)
        {
            rest = rest.Cut(other.Corners[i], other.Inward(i));
        }

        return rest;
    }

    public IEnumerable<Patch> Without(Patch hole) => Within(hole).IsEmpty ? [this] : Around(hole).Where(piece => !piece.IsEmpty);

    /// <summary>The part on the side of a line that its normal points to.</summary>
    public Patch Cut(Vector2 onLine, Vector2 normal)
    {
        // These starting values make an empty patch count as wholly cut away below.
        var (least, most) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
        {
            var distance = Vector2.Dot(corner - onLine, normal);
            (least, most) = (Math.Min(least, distance), Math.Max(most, distance));
        }

        // A patch that reaches less than the tolerance past the line counts as gone, and one that
        // falls short by less than it stays whole, so no slivers are split off.
        return most < Tolerance ? new Patch([]) : least > -Tolerance ? this : Split(onLine, normal);
    }

    /// <summary>Evenly spaced spots on the smooth curve that runs a distance outside it, facing inwards.</summary>
    public IEnumerable<Spot> Orbit(float distance, float spacing)
    {
        const int Directions = 72;
        var track = Spot.Ring(Directions, 1).Select(spot => spot.Point)
            .Select(outward => (Outward: outward, Point: corners.MaxBy(c => Vector2.Dot(c, outward)) + (outward * distance)))
            .ToList();
        var legs = track.Select((from, i) => (From: from, To: track[(i + 1) % Directions])).ToList();
        var length = legs.Sum(leg => Vector2.Distance(leg.From.Point, leg.To.Point));
        // Rounds the number of spots down, so they are never closer than asked: a track of 100 at
        // spacing 21 gets four, 25 apart. A track shorter than the spacing makes the step infinite
        // and yields none.
        var step = length / MathF.Floor(length / spacing);
        var along = step / 2;
        foreach (var (from, to) in legs)
        {
            var leg = Vector2.Distance(from.Point, to.Point);
            for (; along < leg; along += step)
            {
                var way = to.Point - from.Point;
                // The track runs clockwise, so a quarter turn to the right of the way faces
                // inwards.
                yield return Spot.Facing(Vector2.Lerp(from.Point, to.Point, along / leg), new Vector2(way.Y, -way.X));
            }

            // Carries the remainder into the next leg, so the spacing runs on evenly round bends.
            along -= leg;
        }
    }

    private IEnumerable<Patch> Around(Patch hole)
    {
        // Takes off what lies outside each side of the hole in turn and goes on with the rest, so
        // pieces never overlap. A 2 by 2 hole amid a 10 by 10 square gives 10 by 4, 4 by 6, 6 by 4
        // and 4 by 2. The last rest is the hole itself and is dropped.
        var rest = this;
        for (var i = 0; i < hole.Corners.Length; i++)
        {
            yield return rest.Cut(hole.Corners[i], -hole.Inward(i));
            rest = rest.Cut(hole.Corners[i], hole.Inward(i));
        }
    }

    private Patch Split(Vector2 onLine, Vector2 normal)
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < corners.Length; i++)
        {
            var (here, next) = (Vector2.Dot(corners[i] - onLine, normal), Vector2.Dot(Next(i) - onLine, normal));
            if (here > -Tolerance)
            {
                kept.Add(corners[i]);
            }

            // Needs the ends clearly on either side, so a corner kept for lying on the line gets
            // no twin, and the division below can't be by zero. Distances of 3 and -1 cross at
            // 0.75 of the side.
            if (Math.Min(here, next) <= -Tolerance && Math.Max(here, next) >= Tolerance)
            {
                kept.Add(Vector2.Lerp(corners[i], Next(i), here / (here - next)));
            }
        }

        return new Patch([.. kept]);
    }

    private Vector2 Next(int i) => corners[(i + 1) % corners.Length];

    /// <summary>
    /// The side turned a quarter to the left: from (0, 0) to (2, 0) it gives (0, 1).
    /// </summary>
    private Vector2 Inward(int i) => new Vector2(corners[i].Y - Next(i).Y, Next(i).X - corners[i].X).Normalized;
}
