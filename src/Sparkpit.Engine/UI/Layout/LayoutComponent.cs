namespace Sparkpit.Engine.UI;

/// <summary>A component that takes part in layout. Changing one of its settings has the layout done again.</summary>
public abstract class LayoutComponent : Component
{
    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Invalidate();

    protected void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            if (IsRunning)
            {
                Invalidate();
            }
        }
    }

    private void Invalidate() => this.Rect.NotifyLayout();
}
