namespace Nimbrel;

/// <summary>
/// A vertical list of any length that keeps views only for the items in sight. Item heights are measured from their views,
/// which hang from the list's top edge.
/// </summary>
public class RecycleListView : Component, IDragHandler
{
    // The inertia is in units a frame, and loses this much of that in a second.
    private const float Braking = 60;
    private const float AutoScrollViewportsPerSecond = 5;

    [Authored] public float topRecycleDelayOffset;
    [Authored] public float botRecycleDelayOffset;

    private readonly List<ViewItem> items = [];
    private readonly ViewCache cache = new();
    private IHandler recursiveListViewHandler = null!;
    private ViewItem? targetScroll;
    private bool autoScroll;
    private bool isDragging = true;
    private float endDragVelocity;
    private int LastFirstItemInVP;

    /// <summary>Chooses and fills the view of each item.</summary>
    public interface IHandler
    {
        Template<Entity> GetPrefab(object data);

        void UpdateView(object data, Entity view);
    }

    /// <summary>How far the content has moved up.</summary>
    public float Position { get; set; }

    public int ItemCount => items.Count;

    public UiEntity SelfRectTf => this.Rect;

    public static float GetDragDelta(Vector2 delta) => delta.Y / Canvas.Scale;

    public float GetViewportLength() => SelfRectTf.Size.Y;

    public void Init(IHandler handler) => recursiveListViewHandler = handler;

    public void AppendData(IEnumerable<object> data) => items.AddRange(data.Select(entry => new ViewItem(entry)));

    public void InsertAt(int index, object data) => items.Insert(index, new ViewItem(data));

    public void ClearData()
    {
        items.ForEach(Recycle);
        items.Clear();
        Position = 0;
    }

    public List<Entity> GetAllView() => [.. items.Select(item => item.rectTf).OfType<Entity>()];

    public void ScrollTo(object data)
    {
        if (IndexOf(data) is >= 0 and var index)
        {
            (autoScroll, targetScroll) = (true, items[index]);
        }
    }

    public void SetPositionTO(object data)
    {
        if (IndexOf(data) is >= 0 and var index)
        {
            LastFirstItemInVP = index;
            Position = items.Take(index).Sum(item => item.Height);
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        isDragging = Math.Abs(pointer.Delta.Normalized.Y) > 0.5f && !autoScroll;
        endDragVelocity = isDragging ? 0 : endDragVelocity;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isDragging)
        {
            endDragVelocity = GetDragDelta(pointer.Delta);
            Position += endDragVelocity;
        }
    }

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    protected override void OnUpdate()
    {
        if (items.Count == 0)
        {
            return;
        }

        if (!isDragging && !autoScroll)
        {
            endDragVelocity = Maths.MoveTowards(endDragVelocity, 0, Braking * Time.Delta);
            Position += endDragVelocity;
        }

        if (Position < 0)
        {
            Position = endDragVelocity = 0;
        }

        var end = LayOutItems() - GetViewportLength();
        if (Position > end)
        {
            (Position, endDragVelocity, autoScroll) = (Math.Max(0, end), 0, false);
        }

        PlaceViews();
        AutoScroll();
        RememberFirstVisible();
    }

    /// <summary>Gives views to the items in sight, takes them from the rest, and returns the content's length.</summary>
    private float LayOutItems()
    {
        var top = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            item.height = item.rectTf?.Size.Y ?? item.height;
            item.localPos = top;
            if (item.rectTf is null && IsVisible(item))
            {
                BuildView(i);
            }

            RecycleIfHidden(item);
            top += item.Height;
        }

        return top;
    }

    private void BuildView(int index)
    {
        var item = items[index];
        var view = item.rectTf = cache.Take(recursiveListViewHandler.GetPrefab(item.data), Entity);
        recursiveListViewHandler.UpdateView(item.data, view);
        Layout.Rebuild(view);

        // An item above the visible ones that turns out taller must not push them down.
        Position += index < LastFirstItemInVP ? view.Size.Y - item.height : 0;
        item.height = view.Size.Y;
        if (index > 0)
        {
            RecycleIfHidden(items[index - 1]);
        }
    }

    private void PlaceViews()
    {
        foreach (var item in items)
        {
            item.rectTf?.AnchoredPosition = item.rectTf.AnchoredPosition with { Y = Position - item.localPos };
        }
    }

    private void AutoScroll()
    {
        autoScroll = autoScroll && !IsVisible(targetScroll!);
        if (autoScroll)
        {
            var direction = Maths.Sign(targetScroll!.localPos - Position);
            Position += Time.Delta * GetViewportLength() * direction * AutoScrollViewportsPerSecond;
        }
    }

    private void RememberFirstVisible()
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (IsVisible(items[i]))
            {
                LastFirstItemInVP = i;
                return;
            }
        }
    }

    private bool IsVisible(ViewItem item)
    {
        var top = Position - item.localPos;
        return top - item.Height <= topRecycleDelayOffset && top >= -GetViewportLength() - botRecycleDelayOffset;
    }

    private void RecycleIfHidden(ViewItem item)
    {
        if (!IsVisible(item))
        {
            Recycle(item);
        }
    }

    private void Recycle(ViewItem item)
    {
        if (item.rectTf is { } view)
        {
            cache.Return(recursiveListViewHandler.GetPrefab(item.data), view);
            item.rectTf = null;
        }
    }

    private int IndexOf(object data) => items.FindIndex(item => item.data == data);

    private sealed class ViewItem(object data)
    {
        public readonly object data = data;
        public UiEntity? rectTf;

        /// <summary>As last measured; 0 for an item that has never had a view.</summary>
        public float height;

        /// <summary>The item's top, measured down from the content's.</summary>
        public float localPos;

        /// <summary>With the gap that follows every item.</summary>
        public float Height => height + 1;
    }
}
