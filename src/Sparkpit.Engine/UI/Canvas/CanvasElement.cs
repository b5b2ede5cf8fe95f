namespace Sparkpit.Engine.UI;

/// <summary>A component that has a say in what a canvas shows.</summary>
public abstract class CanvasElement : Component
{
    protected override void OnEnable() => Canvases.Invalidate();

    protected override void OnDisable() => Canvases.Invalidate();

    /// <summary>Stores a value and, if it is a new one, has the canvases drawn afresh.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        field = value;
        if (IsRunning)
        {
            Canvases.Invalidate();
        }

        return true;
    }
}
