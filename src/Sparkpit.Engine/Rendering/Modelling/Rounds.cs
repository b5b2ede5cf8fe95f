namespace Sparkpit.Engine.Rendering;

/// <summary>Round solids. Those made on the lathe stand on the y axis; six sides or fewer show as flats.</summary>
public static class Rounds
{
    /// <summary>
    /// A profile spun around the y axis. It runs upwards on the outside, and is open wherever it does not end at radius 0.
    /// </summary>
    public static Solid Lathe(Finish finish, int sides, params (float Radius, float Y)[] profile)
    {
        var rings =
            Array.ConvertAll(profile, point => Circle(sides, (x, z) => new Vector3(x * point.Radius, point.Y, z * point.Radius)));
        return new Skin(rings) { SmoothAround = sides > 6 ? 65 : 0, IsBevel = IsChamfer }.ToSolid(finish);

        Vector2 Step(int band) => new(profile[band + 1].Radius - profile[band].Radius, profile[band + 1].Y - profile[band].Y);

        bool IsChamfer(int band) => band > 0 && band < profile.Length - 2 && Step(band) is { X: not 0, Y: not 0 } step
            && step.Length() * 1.8f < Math.Min(Step(band - 1).Length(), Step(band + 1).Length());
    }

    /// <summary>Centred on the origin.</summary>
    public static Solid Cylinder(float radius, float height, Finish finish, int sides = 12, float? bevel = null)
    {
        var (cut, top) = (bevel ?? Solids.BevelFor(Math.Min(radius, height)), height / 2);
        return cut > 0
            ? Lathe(
                finish,
                sides,
                (0, -top),
                (radius - cut, -top),
                (radius, cut - top),
                (radius, top - cut),
                (radius - cut, top),
                (0, top))
            : Lathe(finish, sides, (0, -top), (radius, -top), (radius, top), (0, top));
    }

    /// <summary>A hollow cylinder, centred on the origin.</summary>
    public static Solid Tube(float radius, float bore, float height, Finish finish, int sides = 12) =>
        Lathe(
            finish,
            sides,
            (bore, -height / 2),
            (radius, -height / 2),
            (radius, height / 2),
            (bore, height / 2),
            (bore, -height / 2));

    /// <summary>Stands on y = 0, and is open underneath.</summary>
    public static Solid Cone(float radius, float height, Finish finish, int sides = 8, float topRadius = 0) => topRadius > 0
        ? Lathe(finish, sides, (radius, 0), (topRadius, height), (0, height))
        : Lathe(finish, sides, (radius, 0), (0, height));

    /// <summary>Stands on y = 0, and is open underneath.</summary>
    public static Solid Dome(float radius, float height, Finish finish, int sides = 12) =>
        Lathe(finish, sides, Sweep(0, 90, Math.Max(2, (sides + 2) / 4), (cos, sin) => (radius * cos, height * sin)));

    public static Solid Ball(float radius, Finish finish, int sides = 12) =>
        Lathe(finish, sides, Sweep(-90, 90, Math.Max(5, sides / 2), (cos, sin) => (radius * cos, radius * sin)));

    /// <summary>Lies flat; <paramref name="thickness"/> is the radius of its cross-section.</summary>
    public static Solid Torus(float radius, float thickness, Finish finish, int sides = 14, int around = 6)
    {
        var section = Sweep(0, 360, around, (cos, sin) => (radius + (thickness * cos), thickness * sin));
        var rings =
            Array.ConvertAll(section, point => Circle(sides, (x, z) => new Vector3(x * point.Radius, point.Y, z * point.Radius)));
        return new Skin(rings) { SmoothAlong = 95 }.ToSolid(finish);
    }

    public static Solid Rod(Vector3 from, Vector3 to, float radius, Finish finish, int sides = 6) =>
        Sleeve([from, to], _ => radius, finish, sides);

    /// <summary>Straight runs through the points, joined by short bends.</summary>
    public static Solid Pipe(float radius, Finish finish, params (float X, float Y, float Z)[] path) =>
        Sleeve(CutCorners(Points(path), radius * 2), _ => radius, finish, radius > 0.1f ? 8 : 6);

    /// <summary>A smooth curve along the points that changes thickness on its way: a tusk, a tail, a hose.</summary>
    public static Solid Horn(float radius, float tipRadius, Finish finish, params (float X, float Y, float Z)[] path) =>
        Sleeve(CutCorners(Points(path), float.MaxValue), t => Maths.Lerp(radius, tipRadius, t * MathF.Sqrt(t)), finish, 7);

    /// <summary>
    /// A smooth body through cross-sections listed from back to front. <paramref name="squareness"/> runs from 0 for ellipses
    /// towards 1 for rectangles.
    /// </summary>
    public static Solid Loft(Finish finish, float squareness, params (float Z, float Y, float Width, float Height)[] sections)
    {
        const int Sides = 16;
        var closed =
            sections.Prepend(sections[0] with { Width = 0, Height = 0 }).Append(sections[^1] with { Width = 0, Height = 0 });
        Vector3[][] rings =
        [
            .. closed.Select(
                s => Circle(Sides, (x, y) => new Vector3(Square(x) * s.Width / 2, s.Y - (Square(y) * s.Height / 2), s.Z))),
        ];
        return new Skin(rings) { SmoothAlong = 48 }.ToSolid(finish);

        float Square(float value) => MathF.CopySign(MathF.Pow(Math.Abs(value), 1 - squareness), value);
    }

    private static Vector3[] Points((float X, float Y, float Z)[] path) =>
        Array.ConvertAll(path, p => new Vector3(p.X, p.Y, p.Z));

    private static Vector3[] CutCorners(Vector3[] path, float reach) =>
    [
        path[0],
        .. from corner in Enumerable.Range(1, path.Length - 2)
           from neighbour in (int[])[corner - 1, corner + 1]
           select path[corner] + ((path[neighbour] - path[corner]) * 0.28f).ClampLength(reach),
        path[^1],
    ];

    private static Solid Sleeve(Vector3[] path, Func<float, float> radiusAt, Finish finish, int sides)
    {
        var rings = new List<Vector3[]> { Circle(sides, (_, _) => path[0]) };
        var (frame, last) = (Quaternion.Identity, path.Length - 1);
        for (var i = 0; i < path.Length; i++)
        {
            var (point, radius) = (path[i], radiusAt((float)i / last));
            var (inward, onward) =
                ((point - path[Math.Max(i - 1, 0)]).Normalized, (path[Math.Min(i + 1, last)] - point).Normalized);
            frame = Quaternion.FromTo(frame * Vector3.Up, inward + onward) * frame;

            // A ring in a bend is cut on the slant, and so is longer across the bend.
            var stretch = i == 0 || i == last ? 0 : (2 / (inward + onward).Length()) - 1;
            var ring = Circle(sides, (x, z) => frame * new Vector3(x * radius, 0, z * radius));
            rings.Add(Array.ConvertAll(ring, spoke => point + spoke + (Vector3.Project(spoke, onward - inward) * stretch)));
        }

        rings.Add(Circle(sides, (_, _) => path[^1]));
        return new Skin([.. rings]) { SmoothAround = 95, SmoothAlong = 60 }.ToSolid(finish);
    }

    // Half a step round, so that a low-sided shape has a flat towards each axis.
    private static Vector3[] Circle(int sides, Func<float, float, Vector3> place) =>
    [
        .. Enumerable.Range(0, sides).Select(i => MathF.Tau * (i + 0.5f) / sides).Select(a => place(MathF.Cos(a), MathF.Sin(a))),
    ];

    private static (float Radius, float Y)[] Sweep(float from, float to, int steps, Func<float, float, (float, float)> place) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Maths.Lerp(from, to, (float)i / steps) / 180)
            .Select(halfTurns => place(float.CosPi(halfTurns), float.SinPi(halfTurns)))];
}
