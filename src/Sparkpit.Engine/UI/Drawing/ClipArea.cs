namespace Sparkpit.Engine.UI;

/// <summary>The rounded rectangle, in world space, outside which nothing is drawn.</summary>
public readonly record struct ClipArea(Rect Rect, float CornerRadius)
{
    public ClipArea Within(Mask mask) =>
        new(Rect.Intersect(mask.Rect.WorldRect), mask.CornerRadius * Math.Abs(mask.Rect.WorldScale.X));
}
