namespace Sparkpit.Engine.UI;

/// <summary>
/// An entity that is a rectangle, placed by two anchors in its parent's rectangle. y is up. Under a screen canvas, its
/// world position is in pixels from the display's lower left corner.
/// </summary>
public sealed class UiEntity : Entity
{
    [Authored] private Vector2 _anchorMin = new(0.5f);
    [Authored] private Vector2 _anchorMax = new(0.5f);
    [Authored] private Vector2 _pivot = new(0.5f);
    [Authored] private Vector2 _anchoredPosition;
    [Authored] private Vector2 _sizeDelta = new(100);
    private Rect _rect;
    private bool _rectIsCurrent;

    public UiEntity(string name)
        : base(name)
    {
    }

    private UiEntity()
    {
    }

    /// <summary>A fraction of the parent's rectangle, from its lower left corner.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The entity's origin, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>The pivot's offset from the point that divides the anchors as the pivot divides the rectangle.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>From the lower left anchor to the lower left corner. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - (_sizeDelta * _pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The size that results from anchors and size delta. Setting it changes the size delta.</summary>
    public Vector2 Size
    {
        get => LocalRect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the entity's own space, around its pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            if (!_rectIsCurrent)
            {
                var size = AnchorSpan + _sizeDelta;
                (_rect, _rectIsCurrent) = (new Rect(-size * _pivot, size), true);
            }

            return _rect;
        }
    }

    /// <summary>The axis-aligned box around the rectangle in world space: in pixels under a screen canvas.</summary>
    public Rect WorldRect
    {
        get
        {
            var box = new Bounds(LocalRect.Center.WithZ(), Vector2.Abs(Size).WithZ()).Transformed(LocalToWorld);
            return new Rect(box.Min.XY, box.Size.XY);
        }
    }

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + _anchoredPosition).WithZ(base.LocalPosition.Z);
        set
        {
            base.LocalPosition = new Vector3(0, 0, value.Z);
            AnchoredPosition = value.XY - AnchorPoint;
        }
    }

    private Rect ParentRect => (Parent as UiEntity)?.LocalRect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + (ParentRect.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot));

    /// <summary>Adds a child rectangle that covers this one.</summary>
    public UiEntity AddRect(string name) => AddChild(new UiEntity(name)
    {
        Layer = Layer,
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.One,
        SizeDelta = Vector2.Zero,
    });

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (_sizeDelta * _pivot);
    }

    /// <summary>Tells the <see cref="ILayoutListener"/>s here and on the parent that this entity may want another size.</summary>
    public void NotifyLayout()
    {
        if (ActiveInScene)
        {
            Notify(this);
            Notify(Parent);
        }
    }

    protected override void OnPoseChanged() => Canvases.Invalidate();

    protected override void OnTreeChanged()
    {
        Reshape();
        Canvases.Invalidate();
        Notify(Parent);
    }

    private static void Notify(Entity? entity)
    {
        if (entity is not { ActiveInScene: true })
        {
            return;
        }

        foreach (var component in entity.Components)
        {
            if (component is ILayoutListener listener && component.IsRunning)
            {
                listener.OnLayoutInputChanged();
            }
        }
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            Reshape();
        }
    }

    private void Reshape()
    {
        InvalidatePose();

        // A rectangle that is out of date has nothing current under it.
        var (before, wasCurrent) = (_rect, _rectIsCurrent);
        _rectIsCurrent = false;
        if (ActiveInScene ? LocalRect == before && wasCurrent : !wasCurrent)
        {
            return;
        }

        foreach (var child in ChildSpan)
        {
            (child as UiEntity)?.Reshape();
        }

        NotifyLayout();
    }
}
