namespace Sparkpit.Engine.UI;

/// <summary>Places its entity's active children, anchoring them to its top left corner. Disabling it freezes them.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutListener
{
    private readonly List<UiEntity> _members = [];

    [Authored] public Insets Padding { get; set => Change(ref field, value); }

    [Authored] public Alignment Alignment { get; set => Change(ref field, value); }

    void ILayoutListener.OnLayoutInputChanged() => Layout.Invalidate(Entity);

    /// <summary>The room that the children and the padding need.</summary>
    internal abstract Extent Measure(Axis axis);

    internal abstract void Arrange(Axis axis);

    /// <summary>Puts a child at a distance from the left or the top.</summary>
    private protected static void Place(UiEntity child, Axis axis, float offset, float size)
    {
        var corner = (float)axis;
        child.AnchorMin = axis.With(child.AnchorMin, corner);
        child.AnchorMax = axis.With(child.AnchorMax, corner);
        child.SizeDelta = axis.With(child.SizeDelta, size);
        var start = axis == Axis.Horizontal ? offset : -offset - size;
        child.AnchoredPosition = axis.With(child.AnchoredPosition, start + (size * axis.Of(child.Pivot)));
    }

    /// <summary>The children in the layout, in a list that the next call reuses.</summary>
    private protected List<UiEntity> Members()
    {
        _members.Clear();
        foreach (var child in Entity.ChildSpan)
        {
            if (child is UiEntity { ActiveInScene: true } rect
                && rect.Get<LayoutElement>() is not { IsRunning: true, Ignored: true })
            {
                _members.Add(rect);
            }
        }

        return _members;
    }

    private protected float Room(Axis axis) => axis.Of(this.Rect.Size - Padding.Size);

    /// <summary>How far from the left or the top something of this size begins.</summary>
    private protected float Start(Axis axis, float size) =>
        (axis == Axis.Horizontal ? Padding.Left : Padding.Top) + ((Room(axis) - size) * AlignmentAlong(axis));

    /// <summary>0 for the left or the top, up to 1 for the right or the bottom.</summary>
    private protected float AlignmentAlong(Axis axis) => (axis == Axis.Horizontal ? (int)Alignment % 3 : (int)Alignment / 3) / 2f;
}
