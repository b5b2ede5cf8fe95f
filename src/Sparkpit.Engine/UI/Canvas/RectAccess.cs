namespace Sparkpit.Engine.UI;

/// <summary>The way from a component or a plain entity reference to the rectangle that it is known to be on.</summary>
public static class RectAccess
{
    extension(Component component)
    {
        public UiEntity Rect => (UiEntity)component.Entity;
    }

    extension(Entity entity)
    {
        public UiEntity Rect => (UiEntity)entity;
    }
}
