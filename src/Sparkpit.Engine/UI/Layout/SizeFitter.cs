namespace Sparkpit.Engine.UI;

/// <summary>Sizes its entity, about its pivot, to what its own layout group or graphic asks for.</summary>
public sealed class SizeFitter : LayoutComponent, ILayoutListener
{
    [Authored] public SizeFit Width { get; set => Change(ref field, value); }

    [Authored] public SizeFit Height { get; set => Change(ref field, value); }

    /// <summary>Resizes at once, where otherwise it happens before the frame is drawn.</summary>
    public void Fit(Axis axis)
    {
        if ((axis == Axis.Horizontal ? Width : Height) is not SizeFit.None and var fit)
        {
            var extent = Extent.Of(Entity, axis);
            this.Rect.Size = axis.With(this.Rect.Size, fit == SizeFit.Min ? extent.Min : extent.Preferred);
        }
    }

    void ILayoutListener.OnLayoutInputChanged() => Layout.Invalidate(Entity);
}
