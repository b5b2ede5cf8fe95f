namespace Sparkpit.Engine.Rendering;

/// <summary>Endless bands, such as a tank's tread.</summary>
public static class Belts
{
    /// <summary>
    /// A band around the inside of a profile seen from the side (z, y). Its texture runs once across it (u) and once along
    /// every link (v), backwards over the top.
    /// </summary>
    public static Solid Belt(Profile path, float width, float thickness, float linkLength, Finish finish)
    {
        var (outer, inner) = (path.Points, Polygons.Inset(path.Points, thickness));
        var length = outer.Select((point, i) => Vector2.Distance(point, outer[(i + 1) % outer.Length])).Sum();
        var linksPerMetre = MathF.Round(length / linkLength) / length;
        (Vector2[] Line, float U)[] section = [(outer, 0), (outer, 1), (inner, 1), (inner, 0)];
        var facets = new List<Facet>();
        var v = 0f;
        for (var i = 0; i < outer.Length; i++)
        {
            var next = (i + 1) % outer.Length;
            var nextV = v + (Vector2.Distance(outer[i], outer[next]) * linksPerMetre);
            for (var side = 0; side < section.Length; side++)
            {
                var (near, far) = (section[side], section[(side + 1) % section.Length]);
                Corner[] quad = [At(near, i, v), At(far, i, v), At(far, next, nextV), At(near, next, nextV)];
                var normal = Vector3.Cross(quad[1].Position - quad[0].Position, quad[3].Position - quad[0].Position).Normalized;
                Facet.AddFan(facets, Array.ConvertAll(quad, corner => corner with { Normal = normal }), finish);
            }

            v = nextV;
        }

        return new Solid([.. facets]);

        Corner At((Vector2[] Line, float U) edge, int index, float along) =>
            new(
                new Vector3((edge.U - 0.5f) * width, edge.Line[index].Y, edge.Line[index].X),
                default,
                new Vector2(edge.U, along));
    }
}
