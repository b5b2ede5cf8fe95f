/*
 * Carries flat outlines and spots onto a solid along a fixed direction. For gives the views of a
 * side; Print then cuts the facets that face a view down to the outlines and adds them to the
 * caller's list as raised paint, while Hit finds where a single spot lands. Both flatten corners
 * to the same Across and Up coordinates, so equal numbers meet at the same place.
 */
namespace Sparkpit.Engine.Rendering;

/// <summary>A straight view of a solid from one side, through which flat coordinates are carried onto its surface.</summary>
internal readonly record struct Projector(Vector3 Across, Vector3 Up, Vector3 Outward)
{
    // How far paint floats above the surface: enough for the depth buffer, too little to see.
    private const float Lift = 0.006f;
    /// <summary>
    /// A cosine: facets turned more than about 78 degrees away from the view get no paint.
    /// </summary>
    private const float LeastFacing = 0.2f;

    /// <summary>
    /// Both sides share one z and y frame, so a mark seen from the left is the mirror image of the
    /// right.
    /// </summary>
    public static Projector[] For(Facing facing) => facing switch
    {
        Facing.Top => [new(Vector3.Right, Vector3.Forward, Vector3.Up)],
        Facing.Front => [new(Vector3.Right, Vector3.Up, Vector3.Forward)],
        Facing.Back => [new(Vector3.Right, Vector3.Up, Vector3.Back)],
        _ => [new(Vector3.Forward, Vector3.Up, Vector3.Right), new(Vector3.Forward, Vector3.Up, Vector3.Left)],
    };

    /// <summary>Adds the parts of the solid's near side that lie within all the convex outlines, lifted off it.</summary>
    public void Print(Solid solid, Finish finish, List<Facet> paint, params ReadOnlySpan<Vector2[]> outlines)
    {
        foreach (var facet in solid.Facets)
        {
            if (Vector3.Dot(facet.Cross.Normalized, Outward) < LeastFacing)
            {
                continue;
            }

            List<Corner> patch = [facet.A, facet.B, facet.C];
            // Each outline cuts what the last one left, so only their overlap remains. Clip keeps
            // the left of each edge, which is the inside only if the outline runs anticlockwise.
            foreach (var outline in outlines)
            {
                for (var i = 0; i < outline.Length && patch.Count > 0; i++)
                {
                    patch = Clip(patch, outline[i], outline[(i + 1) % outline.Length]);
                }
            }

            Facet.AddFan(
                paint,
                [.. patch.Select(c => c with { Position = c.Position + (c.Normal * Lift) })],
                finish,
                facet.IsBevel,
                Math.Max(facet.Detail, Lift));
        }
    }

    /// <summary>The nearest point of the solid at a spot, if there is any.</summary>
    public Corner? Hit(Solid solid, Vector2 spot)
    {
        Corner? nearest = null;
        foreach (var (a, b, c, _, _) in solid.Facets)
        {
            var (toA, toB, toC) = (Flatten(a) - spot, Flatten(b) - spot, Flatten(c) - spot);
            // Dividing by the sum cancels the sign of the winding, so facets that face away count
            // too.
            var areas = new Vector3(Polygons.Cross(toB, toC), Polygons.Cross(toC, toA), Polygons.Cross(toA, toB));
            var weights = areas / Vector3.Sum(areas);
            // Edge-on facets have almost no flat area to divide by. The slight negative margin
            // keeps a spot on a shared edge from slipping between facets.
            if (Math.Abs(Vector3.Sum(areas)) < 1e-7f || Vector3.LessThanAny(weights, new Vector3(-1e-4f)))
            {
                continue;
            }

            var position = (a.Position * weights.X) + (b.Position * weights.Y) + (c.Position * weights.Z);
            if (nearest is not { } best || Vector3.Dot(position - best.Position, Outward) > 0)
            {
                nearest =
                    new Corner(position, ((a.Normal * weights.X) + (b.Normal * weights.Y) + (c.Normal * weights.Z)).Normalized);
            }
        }

        return nearest;
    }

    private Vector2 Flatten(in Corner corner) => new(Vector3.Dot(corner.Position, Across), Vector3.Dot(corner.Position, Up));

    private List<Corner> Clip(List<Corner> patch, Vector2 from, Vector2 to)
    {
        var kept = new List<Corner>();
        for (var i = 0; i < patch.Count; i++)
        {
            var (here, next) = (patch[i], patch[(i + 1) % patch.Count]);
            var (depth, nextDepth) =
                (Polygons.Cross(to - from, Flatten(here) - from), Polygons.Cross(to - from, Flatten(next) - from));
            if (depth >= 0)
            {
                kept.Add(here);
            }

            // The edge crosses the line, so a corner is added there: depths of 3 and -1 put it 3 /
            // 4 of the way to next.
            if (depth >= 0 != nextDepth >= 0)
            {
                kept.Add(Corner.Lerp(here, next, depth / (depth - nextDepth)));
            }
        }

        return kept;
    }
}
