namespace Sparkpit.Pilot;

/// <summary>Lists the letters in view that a reviewer would mark: too small, sticking out, or cut by the screen's edge.</summary>
public static class TextAudit
{
    /// <summary>The smallest letters allowed, in canvas units at the reference size.</summary>
    public const float SmallestSize = 30;

    public static IEnumerable<string> Faults()
    {
        var screen = new Rect(Vector2.Zero, Display.Size);
        foreach (var label in Scenes.FindAll<Label>())
        {
            if (label.Text.Length == 0 || !Sight.IsVisible(label.Entity) || label.Color.A < 0.5f
                || label.Entity.GetInParent<Canvas>() is not { Root.InWorld: false } || Sheet.Captions(label))
            {
                continue;
            }

            // Letters scaled down to nothing are still opening or closing.
            var size = SizeOnCanvas(label);
            if (size < 1)
            {
                continue;
            }

            var where = $"{Path(label.Entity)} \"{label.Text.ReplaceLineEndings(" ")}\"";
            if (size < SmallestSize - 0.5f)
            {
                yield return $"small {size:0} {where}";
            }

            if (label.Overflows)
            {
                yield return $"overflows {where}";
            }

            var (low, high) = Ink(label);
            if (label.Entity.GetInParent<Mask>() is { } mask && !Overlaps(mask.Entity, low, high))
            {
                continue;
            }

            var inside = screen.Contains(low) && screen.Contains(high);
            var touches = low.X < screen.Max.X && high.X > 0 && low.Y < screen.Max.Y && high.Y > 0;
            if (!inside && touches)
            {
                yield return $"cut {where}";
            }
        }
    }

    private static float SizeOnCanvas(Label label)
    {
        var from = label.Entity.TransformPoint(Vector3.Zero);
        var to = label.Entity.TransformPoint(new Vector3(0, label.FittedFontSize, 0));
        return Vector3.Distance(from, to) / Canvas.Scale;
    }

    /// <summary>Where the letters are on the screen, across a rectangle that may be wider than they are.</summary>
    public static (Vector2 Low, Vector2 High) Ink(Label label)
    {
        var ink = label.InkRect;
        var a = label.Entity.TransformPoint(ink.Min.WithZ()).XY;
        var b = label.Entity.TransformPoint(ink.Max.WithZ()).XY;
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Whether any of the letters show through a mask, which hides the rest.</summary>
    private static bool Overlaps(Entity mask, Vector2 low, Vector2 high)
    {
        var area = mask.Rect.LocalRect;
        var (a, b) = (mask.TransformPoint(area.Min.WithZ()).XY, mask.TransformPoint(area.Max.WithZ()).XY);
        return Rect.FromMinMax(low, high).Overlaps(Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b)));
    }

    private static string Path(Entity entity) =>
        entity.Parent is { } parent && parent.GetInParent<Canvas>() is not null ? $"{Path(parent)}/{entity.Name}" : entity.Name;
}
