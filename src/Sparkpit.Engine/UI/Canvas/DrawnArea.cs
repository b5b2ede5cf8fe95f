namespace Sparkpit.Engine.UI;

/// <summary>Where on the screen the graphics of a tree are drawn, in pixels, from a screen canvas or one in the world.</summary>
public static class DrawnArea
{
    private const float Faintest = 0.05f;

    private static readonly PerRun<List<Graphic>> s_graphics = new(() => []);

    /// <summary>
    /// The box around the letters and images that show. Null when none shows, or when a world canvas's graphic is behind the
    /// camera.
    /// </summary>
    public static Rect? OnScreen(Entity root, Camera? camera)
    {
        Rect? area = null;
        var graphics = s_graphics.Value;
        graphics.Clear();
        root.CollectInChildren(graphics);
        foreach (var graphic in graphics)
        {
            if (!graphic.IsRunning || graphic is Label { Text.Length: 0 }
                || graphic.Color.A * CanvasGroup.AlphaOf(graphic.Entity) < Faintest)
            {
                continue;
            }

            if (Project(graphic, graphic is Label label ? label.InkRect : graphic.Rect.LocalRect, camera) is not { } box)
            {
                return null;
            }

            area = area is { } so ? Rect.FromMinMax(Vector2.Min(so.Min, box.Min), Vector2.Max(so.Max, box.Max)) : box;
        }

        return area;
    }

    private static Rect? Project(Graphic graphic, Rect local, Camera? camera)
    {
        var inWorld = graphic.Entity.GetInParent<Canvas>() is { Root.InWorld: true };
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        ReadOnlySpan<Vector2> corners = [local.Min, local.Max, new(local.X, local.Max.Y), new(local.Max.X, local.Y)];
        foreach (var corner in corners)
        {
            var point = graphic.Entity.TransformPoint(corner.WithZ());
            if (inWorld)
            {
                if (camera is null || camera.WorldToScreen(point) is not { Z: > 0 } seen)
                {
                    return null;
                }

                point = seen;
            }

            (low, high) = (Vector2.Min(low, point.XY), Vector2.Max(high, point.XY));
        }

        return Rect.FromMinMax(low, high);
    }
}
