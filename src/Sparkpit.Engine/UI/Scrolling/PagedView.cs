namespace Sparkpit.Engine.UI;

/// <summary>Sets the content's children side by side, each as large as the content, and comes to rest on one of them.</summary>
public sealed class PagedView : Component, IDragHandler
{
    // The fraction of a page that a drag must cover to turn it.
    private const float TurnThreshold = 0.15f;
    private const float SettleSeconds = 0.3f;

    private float _dragStart;

    /// <summary>Covers the viewport while the first page is shown.</summary>
    [Authored] public UiEntity Content { get; set; } = null!;

    [Authored] public Signal<int> PageChanged { get; set; } = new();

    public int Page { get; private set; }

    public int PageCount => Content.Children.Count;

    public bool IsDragging { get; private set; }

    /// <summary>
    /// How far the view has scrolled, in pages. The anchors carry it, so that it holds when the viewport is resized.
    /// </summary>
    private float Offset
    {
        get => -Content.AnchorMin.X;
        set => Span(Content, -value);
    }

    /// <summary>Goes from the last page back to the first.</summary>
    public void NextPage() => GoTo(Page + 1 < PageCount ? Page + 1 : 0);

    public void GoTo(int page)
    {
        page = Maths.Clamp(page, 0, Math.Max(0, PageCount - 1));
        this.StopTweens();
        Tween.To(() => Offset, offset => Offset = offset, page, SettleSeconds).Eased(Ease.CubicOut).Unscaled().For(this);
        if (page != Page)
        {
            Page = page;
            PageChanged.Raise(page);
        }
    }

    public bool WantsDrag(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y);

    public void OnBeginDrag(PointerEvent pointer)
    {
        this.StopTweens();
        (IsDragging, _dragStart) = (true, Offset);
    }

    public void OnDrag(PointerEvent pointer) =>
        Offset = Maths.Clamp(Offset - (pointer.Delta.X / Content.WorldRect.Width), -TurnThreshold, PageCount - 1 + TurnThreshold);

    public void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        GoTo(Maths.RoundToInt(Offset + (Math.Sign(Offset - _dragStart) * (0.5f - TurnThreshold))));
    }

    protected override void OnStart()
    {
        for (var i = 0; i < PageCount; i++)
        {
            Span(Content.Children[i].Rect, i);
        }
    }

    protected override void OnDisable() => IsDragging = false;

    private static void Span(UiEntity rect, float left)
    {
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(left, 0), new Vector2(left + 1, 1));
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }
}
