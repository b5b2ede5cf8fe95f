namespace Sparkpit.Engine.Rendering;

/// <summary>Draws a strip through world points, turned to face the camera. The texture's u runs along it.</summary>
internal static class Ribbon
{
    /// <summary>With a tile length of 0, the texture is stretched over the whole strip.</summary>
    public static void Write(
        QuadBatch batch, in CameraView view, ReadOnlySpan<Vector3> points, float width, Color color, float tileLength = 0)
    {
        var (packed, u) = (color.Packed, 0f);
        QuadVertex lastLeft = default, lastRight = default;
        for (var i = 0; i < points.Length; i++)
        {
            var (before, point, after) = (points[Math.Max(i - 1, 0)], points[i], points[Math.Min(i + 1, points.Length - 1)]);
            var side = Vector3.Cross(after - before, point - view.Position).Normalized * (width / 2);
            u = tileLength > 0 ? u + (Vector3.Distance(before, point) / tileLength) : i / (points.Length - 1f);
            var left = new QuadVertex(point - side, new Vector2(u, 0), packed);
            var right = new QuadVertex(point + side, new Vector2(u, 1), packed);
            if (i > 0)
            {
                batch.Add(lastLeft, left, right, lastRight);
            }

            (lastLeft, lastRight) = (left, right);
        }
    }
}
