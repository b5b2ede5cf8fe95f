/*
 * Trims a finished mesh to a partial fill by cutting its quads along straight lines. Apply turns
 * the direction and amount into lines, AddClipped passes each quad through Clip twice and appends
 * what survives, and the uncut quads at the front are removed last. Positions and texture
 * coordinates are cut together, so the picture is cropped and not squeezed.
 */
namespace Sparkpit.Engine.UI;

/// <summary>Cuts a mesh down to a fraction of its rectangle, along an axis or round the middle.</summary>
internal static class MeshFill
{
    public static void Apply(CanvasMesh mesh, Rect rect, FillDirection direction, float amount)
    {
        var whole = mesh.QuadCount;
        if (direction is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            // Only a wedge of up to half a turn is convex.
            var turn = direction == FillDirection.Clockwise ? 1 : -1;
            AddWedge(mesh, whole, rect.Center, 0, Math.Min(amount, 0.5f), turn);
            if (amount > 0.5f)
            {
                AddWedge(mesh, whole, rect.Center, 0.5f, amount, turn);
            }
        }
        else
        {
            var growth = direction switch
            {
                FillDirection.Right => Vector2.UnitX,
                FillDirection.Left => -Vector2.UnitX,
                FillDirection.Up => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            AddClipped(mesh, whole, rect.Center + (growth * rect.Size * (amount - 0.5f)), -growth, -growth);
        }

        mesh.RemoveFirst(whole);
    }

    private static void AddWedge(CanvasMesh mesh, int quads, Vector2 centre, float from, float to, int turn)
    {
        // Turns count from the top: clockwise from 0 to 0.25 gives the inward directions (1, 0)
        // and (0, 1), which leave the upper right quarter.
        AddClipped(mesh, quads, centre, Onward(from), -Onward(to));

        Vector2 Onward(float turns) => new(turn * MathF.Cos(turns * MathF.Tau), -MathF.Sin(turns * MathF.Tau));
    }

    /// <summary>Appends what is left of the first quads on the inner side of two lines through a point.</summary>
    private static void AddClipped(CanvasMesh mesh, int quads, Vector2 point, Vector2 firstInward, Vector2 secondInward)
    {
        Span<CanvasVertex> once = stackalloc CanvasVertex[8];
        Span<CanvasVertex> twice = stackalloc CanvasVertex[8];
        for (var quad = 0; quad < quads; quad++)
        {
            var count = Clip(mesh.Vertices.Slice(quad * 4, 4), once, point, firstInward);
            count = Clip(once[..count], twice, point, secondInward);
            for (var i = 1; i + 1 < count; i += 2)
            {
                // Fans out from the first corner. Five corners give 0-1-2-3 and 0-3-4-4, the
                // repeated corner filling up the last quad; fewer than three give nothing.
                mesh.Add([twice[0], twice[i], twice[i + 1], twice[Math.Min(i + 2, count - 1)]], mesh.SourceOf(quad));
            }
        }
    }

    private static int Clip(ReadOnlySpan<CanvasVertex> polygon, Span<CanvasVertex> result, Vector2 point, Vector2 inward)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (start, end) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (startDepth, endDepth) =
                (Vector2.Dot(start.Position.XY - point, inward), Vector2.Dot(end.Position.XY - point, inward));
            if (startDepth >= 0)
            {
                result[count++] = start;
            }

            // The test is strict because a corner on the line, at depth 0, is already kept as a
            // start. Depths of 3 and -1 cross at t = 0.75.
            if (startDepth * endDepth < 0)
            {
                var t = startDepth / (startDepth - endDepth);
                var position = Vector3.Lerp(start.Position, end.Position, t);
                result[count++] = start with { Position = position, Uv = Vector2.Lerp(start.Uv, end.Uv, t) };
            }
        }

        return count;
    }
}
