namespace Sparkpit.Engine.Rendering;

/// <summary>Plane geometry on anticlockwise polygons.</summary>
internal static class Polygons
{
    private const float Tiny = 1e-7f;

    // Holds the mitre of a needle-sharp corner to about two and a half times the inset.
    private const float LeastMitreDivisor = 0.3f;

    public static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    public static Vector2[] Inset(Vector2[] polygon, float distance) => [.. polygon.Select((point, i) =>
    {
        var before = Inward(point - polygon[(i + polygon.Length - 1) % polygon.Length]);
        var after = Inward(polygon[(i + 1) % polygon.Length] - point);
        return point + ((before + after) * distance / Math.Max(1 + Vector2.Dot(before, after), LeastMitreDivisor));
    })];

    /// <summary>The polygon itself when it is convex, and otherwise triangles cut off it one ear at a time.</summary>
    public static IEnumerable<Vector2[]> ConvexPieces(Vector2[] polygon)
    {
        var rest = polygon.ToList();
        while (rest.Count > 3 && Enumerable.Range(0, rest.Count).Any(i => Turn(Around(rest, i)) < -Tiny))
        {
            var ear = Math.Max(0, Enumerable.Range(0, rest.Count).FirstOrDefault(i => IsEar(rest, i), -1));
            yield return Around(rest, ear);
            rest.RemoveAt(ear);
        }

        yield return [.. rest];
    }

    private static Vector2 Inward(Vector2 edge) => new Vector2(-edge.Y, edge.X).Normalized;

    private static Vector2[] Around(List<Vector2> polygon, int i) =>
        [polygon[(i + polygon.Count - 1) % polygon.Count], polygon[i], polygon[(i + 1) % polygon.Count]];

    private static float Turn(Vector2[] corner) => Cross(corner[1] - corner[0], corner[2] - corner[1]);

    private static bool IsEar(List<Vector2> polygon, int i)
    {
        var ear = Around(polygon, i);
        var (a, b, c) = (ear[0], ear[1], ear[2]);
        return Turn(ear) > Tiny && !polygon.Exists(p => p != a && p != b && p != c
            && Cross(b - a, p - a) >= -Tiny && Cross(c - b, p - b) >= -Tiny && Cross(a - c, p - c) >= -Tiny);
    }
}
