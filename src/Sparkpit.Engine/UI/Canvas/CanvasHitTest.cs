/*
 * Topmost rejects a canvas that lies under a group letting the pointer through, builds a ray for a
 * screen or world canvas, and hands it to Search. Search recurses depth first and returns the
 * first graphic that Covers accepts, so the visiting order decides which of several overlapping
 * graphics wins.
 */
namespace Sparkpit.Engine.UI;

/// <summary>Finds the graphic under the pointer, walking a canvas in the reverse of its drawing order.</summary>
internal static class CanvasHitTest
{
    public static Graphic? Topmost(Canvas canvas, Vector2 screenPoint)
    {
        // Search starts at the canvas, so groups above it must be checked here. Masks above are
        // not consulted.
        for (var above = canvas.Entity.Parent; above is not null; above = above.Parent)
        {
            if (LetsPointerThrough(above))
            {
                return null;
            }
        }

        if (!canvas.Root.InWorld)
        {
            // Screen canvases are laid out in pixels, so the ray runs straight along z through the
            // pointer's pixel.
            return Search(canvas.Entity, canvas, new Ray(screenPoint.WithZ(-Display.Size.Y), Vector3.Forward));
        }

        return Camera.Main is { } camera ? Search(canvas.Entity, canvas, camera.ScreenRay(screenPoint)) : null;
    }

    private static Graphic? Search(Entity entity, Canvas nearest, Ray ray)
    {
        if (entity.Get<Canvas>() is { } nested && nested != nearest)
        {
            // An overriding canvas is searched as a layer of its own by Canvases.HitTest.
            if (!nested.IsRunning || nested.OverrideSorting)
            {
                return null;
            }

            nearest = nested;
        }

        if (LetsPointerThrough(entity) || (entity.Get<Mask>() is { IsRunning: true } mask && !Covers(mask.Rect, default, ray)))
        {
            return null;
        }

        var children = entity.ChildSpan;
        // Later siblings are drawn on top, and children over their parent's own graphic.
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i].ActiveInScene && Search(children[i], nearest, ray) is { } hit)
            {
                return hit;
            }
        }

        return nearest.Raycasts && entity.Get<Graphic>() is { IsRunning: true, RaycastTarget: true } graphic
            && Covers(graphic.Rect, graphic.RaycastPadding, ray) ? graphic : null;
    }

    private static bool LetsPointerThrough(Entity entity) =>
        entity.Get<CanvasGroup>() is { IsRunning: true, BlocksRaycasts: false };

    private static bool Covers(UiEntity rect, Insets padding, Ray ray)
    {
        // Distance along the ray to the rectangle's plane; zero or less means it is not in front
        // of the origin.
        var distance = Vector3.Dot(rect.Position - ray.Origin, rect.Forward) / Vector3.Dot(ray.Direction, rect.Forward);
        return distance > 0 && rect.WorldScale.X * rect.WorldScale.Y != 0
            && padding.Shrink(rect.LocalRect).Contains(rect.InverseTransformPoint(ray.PointAt(distance)).XY);
    }
}
