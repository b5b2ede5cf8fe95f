namespace Sparkpit.Engine.UI;

/// <summary>
/// Lines its children up. Along an axis that it controls they get their least size, then their preferred one as room
/// allows, then a share of the rest if they are flexible. Along the other they keep their own size.
/// </summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    [Authored] public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Puts the last child first, leaving the drawing order alone.</summary>
    [Authored] public bool Reverse { get; set => Change(ref field, value); }

    [Authored] public bool ControlWidth { get; set => Change(ref field, value); }

    [Authored] public bool ControlHeight { get; set => Change(ref field, value); }

    /// <summary>Makes every child flexible. One that keeps its own size is aligned in its share of the room.</summary>
    [Authored] public bool ExpandWidth { get; set => Change(ref field, value); }

    /// <inheritdoc cref="ExpandWidth"/>
    [Authored] public bool ExpandHeight { get; set => Change(ref field, value); }

    internal override Extent Measure(Axis axis) => MeasureChildren(Members(), axis) + Extent.Fixed(axis.Of(Padding.Size));

    internal override void Arrange(Axis axis)
    {
        var members = Members();
        if (axis == direction)
        {
            ArrangeAlong(members);
            return;
        }

        foreach (var child in members)
        {
            var extent = ExtentOf(child, axis);
            var largest = extent.Flexible > 0 && Controls(axis) ? float.MaxValue : extent.Preferred;
            var size = Maths.Clamp(Room(axis), extent.Min, largest);
            Place(child, axis, Start(axis, size), size);
        }
    }

    private void ArrangeAlong(List<UiEntity> members)
    {
        var (total, room) = (MeasureChildren(members, direction), Room(direction));
        var growth = Maths.InverseLerp(total.Min, total.Preferred, room);
        var share = total.Flexible > 0 ? Math.Max(0, room - total.Preferred) / total.Flexible : 0;
        var offset = Start(direction, Maths.Lerp(total.Min, total.Preferred, growth) + (share * total.Flexible));
        for (var i = 0; i < members.Count; i++)
        {
            var child = members[Reverse ? members.Count - 1 - i : i];
            var extent = ExtentOf(child, direction);
            var cell = Maths.Lerp(extent.Min, extent.Preferred, growth) + (share * extent.Flexible);
            var size = Controls(direction) ? cell : extent.Preferred;
            Place(child, direction, offset + ((cell - size) * AlignmentAlong(direction)), size);
            offset += cell + Spacing;
        }
    }

    private Extent MeasureChildren(List<UiEntity> members, Axis axis)
    {
        var total = Extent.Fixed(axis == direction ? Spacing * Math.Max(0, members.Count - 1) : 0);
        foreach (var child in members)
        {
            total = axis == direction ? total + ExtentOf(child, axis) : Extent.Max(total, ExtentOf(child, axis));
        }

        return total;
    }

    private Extent ExtentOf(UiEntity child, Axis axis)
    {
        if (!Controls(axis))
        {
            Layout.FitSelf(child, axis);
        }

        var extent = Controls(axis) ? Extent.Of(child, axis) : Extent.Fixed(axis.Of(child.Size));
        var expands = axis == Axis.Horizontal ? ExpandWidth : ExpandHeight;
        return expands ? extent with { Flexible = Math.Max(1, extent.Flexible) } : extent;
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlWidth : ControlHeight;
}
