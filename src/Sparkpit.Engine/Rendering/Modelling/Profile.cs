namespace Sparkpit.Engine.Rendering;

/// <summary>A closed flat outline, convex or not, to extrude or to paint onto a solid.</summary>
public sealed class Profile
{
    public Profile(IEnumerable<Vector2> points)
    {
        Points = [.. points];
        var area = Points.Select((point, i) => Polygons.Cross(point, Points[(i + 1) % Points.Length])).Sum();
        if (area < 0)
        {
            Array.Reverse(Points);
        }
    }

    /// <summary>Anticlockwise.</summary>
    public Vector2[] Points { get; }

    public static Profile Of(params (float X, float Y)[] points) => new(points.Select(point => new Vector2(point.X, point.Y)));

    /// <summary>From its right half; the left half is the mirror image.</summary>
    public static Profile Symmetric(params (float X, float Y)[] half) =>
        Of([.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))]);

    public static Profile Rect(float width, float height) => Symmetric((width / 2, -height / 2), (width / 2, height / 2));

    public static Profile Circle(float radius, int sides = 14) => Radial(sides, (radius, 0));

    /// <summary>A pattern of radii repeated around the centre; each phase runs from 0 to 1 within one repeat.</summary>
    public static Profile Radial(int repeats, params (float Radius, float Phase)[] pattern) => new(
        from i in Enumerable.Range(0, repeats)
        from point in pattern
        select Polar(point.Radius, 90 + (360 * (i + point.Phase) / repeats)));

    public static Profile Star(float radius, float innerRadius, int points = 5) =>
        Radial(points, (radius, 0), (innerRadius, 0.5f));

    public static Profile Gear(float radius, float toothDepth, int teeth) =>
        Radial(teeth, (radius - toothDepth, 0), (radius, 0.14f), (radius, 0.46f), (radius - toothDepth, 0.6f));

    /// <summary>Raked teeth that bite when it turns anticlockwise.</summary>
    public static Profile Saw(float radius, float toothDepth, int teeth) =>
        Radial(teeth, (radius - toothDepth, 0), (radius, 1.05f));

    /// <summary>A curved band between two angles, measured anticlockwise from +x.</summary>
    public static Profile Arc(float radius, float width, float fromDegrees, float toDegrees, int steps = 6)
    {
        var angles = Enumerable.Range(0, steps + 1).Select(i => Maths.Lerp(fromDegrees, toDegrees, (float)i / steps)).ToList();
        return new(angles.Select(a => Polar(radius, a)).Concat(angles.Select(a => Polar(radius - width, a)).Reverse()));
    }

    /// <summary>Points towards +y.</summary>
    public static Profile Chevron(float width, float rise, float thickness) =>
        Symmetric((0, rise), (width / 2, 0), (width / 2, -thickness), (0, rise - thickness)).At(0, (thickness - rise) / 2);

    public static Profile Lightning(float height) =>
        Of((0.2f, 0.5f), (-0.28f, -0.08f), (-0.04f, -0.08f), (-0.2f, -0.5f), (0.28f, 0.1f), (0.04f, 0.1f)).Scaled(height, height);

    public Profile At(float x, float y) => new(Points.Select(point => point + new Vector2(x, y)));

    public Profile Scaled(float x, float y) => new(Points.Select(point => point * new Vector2(x, y)));

    /// <summary>Anticlockwise.</summary>
    public Profile Turned(float degrees) =>
        new(Points.Select(point => Vector2.Transform(point, Matrix3x2.CreateRotation(degrees * Maths.Deg2Rad))));

    /// <summary>Itself and its mirror image across x = 0.</summary>
    public Profile[] Mirrored() => [this, Scaled(-1, 1)];

    /// <summary>Copies one step apart, centred on where it is.</summary>
    public Profile[] Row(int count, float x = 0, float y = 0) =>
        [.. Enumerable.Range(0, count).Select(i => i - ((count - 1) / 2f)).Select(place => At(x * place, y * place))];

    /// <summary>Copies evenly around the origin.</summary>
    public Profile[] Ring(int count) => [.. Enumerable.Range(0, count).Select(i => Turned(360f * i / count))];

    /// <summary>With every corner cut back by up to <paramref name="reach"/> and replaced by a curve.</summary>
    public Profile Rounded(float reach, int steps = 2) => new(Points.SelectMany((point, i) =>
    {
        var (from, to) = (Towards(point, i + Points.Length - 1, reach), Towards(point, i + 1, reach));
        return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, point, t), Vector2.Lerp(point, to, t), t));
    }));

    private static Vector2 Polar(float radius, float degrees) =>
        new Vector2(MathF.Cos(degrees * Maths.Deg2Rad), MathF.Sin(degrees * Maths.Deg2Rad)) * radius;

    private Vector2 Towards(Vector2 point, int neighbour, float reach) =>
        point + ((Points[neighbour % Points.Length] - point) * 0.48f).ClampLength(reach);
}
