namespace Sparkpit.Engine.Rendering;

/// <summary>
/// Flat-sided solids, centred on the origin. A bevel that is not given suits the size; a bevel of 0 saves most of the triangles.
/// </summary>
public static class Solids
{
    public static Solid Group(params ReadOnlySpan<Solid> solids)
    {
        var facets = new List<Facet>();
        foreach (var solid in solids)
        {
            facets.AddRange(solid.Facets);
        }

        return new Solid([.. facets]);
    }

    public static Solid Repeat(int count, Func<int, Solid> make) => Group([.. Enumerable.Range(0, count).Select(make)]);

    /// <summary>A block with sharp edges, for small details.</summary>
    public static Solid Box(float width, float height, float depth, Finish finish) => Block(width, height, depth, finish, 0);

    public static Solid Block(float width, float height, float depth, Finish finish, float? bevel = null) =>
        Taper(width, height, depth, width, depth, finish, bevel: bevel);

    /// <summary>A block whose top has another size, and may be shifted forward.</summary>
    public static Solid Taper(
        float width, float height, float depth, float topWidth, float topDepth, Finish finish,
        float shift = 0, float? bevel = null) =>
        Hull(
            finish,
            bevel ?? BevelFor(Math.Min(height, Math.Min(width, depth))),
            (width / 2, -height / 2, -depth / 2),
            (width / 2, -height / 2, depth / 2),
            (topWidth / 2, height / 2, shift - (topDepth / 2)),
            (topWidth / 2, height / 2, shift + (topDepth / 2)));

    /// <summary>A ramp, high at the back and <paramref name="nose"/> high at the front.</summary>
    public static Solid Wedge(float width, float height, float depth, Finish finish, float nose = 0, float? bevel = null) => Hull(
        finish,
        bevel ?? BevelFor(Math.Min(height, Math.Min(width, depth))),
        (width / 2, -height / 2, -depth / 2),
        (width / 2, -height / 2, depth / 2),
        (width / 2, height / 2, -depth / 2),
        (width / 2, nose - (height / 2), depth / 2));

    /// <summary>The convex body around some points and their left-right mirror images.</summary>
    public static Solid Hull(Finish finish, float bevel, params (float X, float Y, float Z)[] rightHalf) =>
        Hull(finish, bevel, rightHalf.SelectMany(p => (Vector3[])[new(p.X, p.Y, p.Z), new(-p.X, p.Y, p.Z)]));

    /// <summary>The convex body around up to a few dozen points.</summary>
    public static Solid Hull(Finish finish, float bevel, IEnumerable<Vector3> points) =>
        new Polyhedron(points).ToSolid(finish, bevel);

    /// <summary>A block from one point to another.</summary>
    public static Solid Beam(Vector3 from, Vector3 to, float width, float height, Finish finish, float? bevel = null) =>
        Block(width, height, Vector3.Distance(from, to), finish, bevel)
            .Turned(Quaternion.LookRotation(to - from)).At((from + to) / 2);

    /// <summary>A profile seen from the front (x, y), given depth.</summary>
    public static Solid Extrude(Profile profile, float depth, Finish finish, float bevel = 0) =>
        Plate(profile, depth, finish, bevel).Pitch(-90);

    /// <summary>A profile seen from the side (z, y), given width.</summary>
    public static Solid Slab(Profile profile, float width, Finish finish, float bevel = 0) =>
        Extrude(profile, width, finish, bevel).Yaw(-90);

    /// <summary>
    /// A profile seen from above (x, z), given thickness. A bevel beyond half the thickness grinds a blade's edge.
    /// </summary>
    public static Solid Plate(Profile profile, float thickness, Finish finish, float bevel = 0)
    {
        var (rim, face) = (profile.Points, Polygons.Inset(profile.Points, bevel));
        var (top, shoulder) = (thickness / 2, Math.Max(0, (thickness / 2) - bevel));
        Vector3[][] rings = [Level(face, -top), Level(rim, -shoulder), Level(rim, shoulder), Level(face, top)];
        var wall = new Skin(rings) { SmoothAround = 35, SmoothAlong = 0, IsBevel = band => band != 1 }.ToSolid(finish);
        var lid = Flat(new Profile(face), finish).At(0, top, 0);
        return [wall, lid, lid.Scaled(1, -1, 1)];

        static Vector3[] Level(Vector2[] points, float y) => Array.ConvertAll(points, point => new Vector3(point.X, y, point.Y));
    }

    /// <summary>A profile seen from above (x, z) with no thickness, seen only from above: a floor marking.</summary>
    public static Solid Flat(Profile profile, Finish finish)
    {
        var facets = new List<Facet>();
        foreach (var piece in Polygons.ConvexPieces(profile.Points))
        {
            Facet.AddFan(facets, [.. Enumerable.Reverse(piece).Select(p => new Corner(new(p.X, 0, p.Y), Vector3.Up))], finish);
        }

        return new Solid([.. facets]);
    }

    internal static float BevelFor(float thinnest) => Math.Min(thinnest * 0.2f, 0.035f + (thinnest * 0.04f));
}
