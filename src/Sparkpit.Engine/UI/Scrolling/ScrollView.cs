namespace Sparkpit.Engine.UI;

/// <summary>
/// Scrolls its content inside the content's parent, the viewport, by drags and the wheel, on unscaled time. Code may move
/// the content too; beyond its ends it springs back.
/// </summary>
public class ScrollView : Component, IDragHandler, IScrollHandler
{
    private const float SpeedLeftAfterASecond = 0.1f;
    private const float RestingSpeed = 5;
    private const float SpringSeconds = 0.1f;
    private const float WheelRate = 18;
    private const float FlickRate = 25;

    private Vector2 _pulledTo;
    private Vector2 _lastPosition;
    private float _wheelLeft;

    [Authored] public UiEntity Content { get; set; } = null!;

    [Authored] public bool Horizontal { get; set; }

    [Authored] public bool Vertical { get; set; } = true;

    [Authored] public bool Inertia { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends.</summary>
    [Authored] public bool Elastic { get; set; } = true;

    /// <summary>Canvas units to a notch of the wheel.</summary>
    [Authored] public float WheelStep { get; set; } = 180;

    /// <summary>Shows and sets the position along its own axis.</summary>
    [Authored] public Slider? Scrollbar { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; private set; }

    public UiEntity Viewport => Content.Parent!.Rect;

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end. Setting it stops any movement.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var range = Range;
            var scrolled = range.Max - Content.AnchoredPosition;
            return new Vector2(range.Width > 0 ? scrolled.X / range.Width : 0, range.Height > 0 ? scrolled.Y / range.Height : 0);
        }

        set
        {
            Layout.RebuildAll();
            Stop();
            MoveTo(Range.Max - (value * Range.Size));
        }
    }

    /// <summary>
    /// The anchored positions at which the content may rest. Content smaller than the viewport is aligned by its pivot.
    /// </summary>
    private Rect Range
    {
        get
        {
            var size = Content.Size * Content.LocalScale.XY;
            var spare = Vector2.Max(Vector2.Zero, Viewport.Size - size);
            var anchor = Viewport.Size * Vector2.Lerp(Content.AnchorMin, Content.AnchorMax, Content.Pivot);
            var hidden = Vector2.Max(Vector2.Zero, size - Viewport.Size);
            return new Rect(((size + spare) * Content.Pivot) - anchor - hidden, hidden);
        }
    }

    public void Stop() => (Velocity, _wheelLeft) = (Vector2.Zero, 0);

    public bool WantsDrag(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y) ? Horizontal : Vertical;

    public void OnGrab() => Stop();

    public void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        _pulledTo = _lastPosition = Content.AnchoredPosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        _pulledTo += pointer.Delta.WithZ().DividedOrZero(Viewport.WorldScale).XY;
        var within = Clamped(_pulledTo);
        _pulledTo = Elastic ? _pulledTo : within;

        // The further past the end, the less the content gives, and never more than half the viewport.
        var (over, limit) = (_pulledTo - within, Viewport.Size / 2);
        MoveTo(within + (over * limit / Vector2.Max(Vector2.One, Vector2.Abs(over) + Viewport.Size)));
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public bool OnScroll(float notches)
    {
        if (Vertical ? Range.Height == 0 : Handlers.Nearest<IScrollHandler>(Entity.Parent) is not null)
        {
            return false;
        }

        Velocity = Vector2.Zero;
        _wheelLeft += notches * WheelStep;
        return true;
    }

    protected override void OnWake() => Scrollbar?.Changed.Add(FollowScrollbar);

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    protected override void OnLateUpdate()
    {
        var delta = Math.Min(Time.UnscaledDelta, Time.LongestFrame);
        if (IsDragging && delta > 0)
        {
            var speed = (Content.AnchoredPosition - _lastPosition) / delta;
            Velocity = Vector2.Lerp(speed, Velocity, MathF.Exp(-FlickRate * delta));
            _lastPosition = Content.AnchoredPosition;
        }
        else if (!IsDragging)
        {
            TurnWheel(delta);
            Coast(Axis.Horizontal, delta);
            Coast(Axis.Vertical, delta);
        }

        Scrollbar?.Value = Scrollbar.Axis.Of(NormalizedPosition);
    }

    private void TurnWheel(float delta)
    {
        if (_wheelLeft != 0)
        {
            var step = Math.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * (1 - MathF.Exp(-WheelRate * delta));
            _wheelLeft -= step;
            MoveTo(Clamped(Content.AnchoredPosition + (Vertical ? new Vector2(0, -step) : new Vector2(step, 0))));
        }
    }

    private void Coast(Axis axis, float delta)
    {
        if (axis == Axis.Horizontal ? !Horizontal : !Vertical)
        {
            return;
        }

        var (position, speed) = (axis.Of(Content.AnchoredPosition), axis.Of(Velocity));
        var rest = axis.Of(Clamped(Content.AnchoredPosition));
        if (position == rest)
        {
            speed = Inertia && Math.Abs(speed) > RestingSpeed ? speed * MathF.Pow(SpeedLeftAfterASecond, delta) : 0;
            position += speed * delta;
        }
        else if (Elastic && Math.Abs(position - rest) > 0.5f)
        {
            position = Maths.SmoothDamp(position, rest, ref speed, SpringSeconds, delta);
        }
        else
        {
            (position, speed) = (rest, 0);
        }

        Velocity = axis.With(Velocity, speed);
        var moved = axis.With(Content.AnchoredPosition, position);
        MoveTo(Elastic ? moved : Clamped(moved));
    }

    private void FollowScrollbar(float value)
    {
        // The bar also reports the values that this view has just given it.
        if (value != Maths.Clamp01(Scrollbar!.Axis.Of(NormalizedPosition)))
        {
            NormalizedPosition = Scrollbar.Axis.With(NormalizedPosition, value);
        }
    }

    private Vector2 Clamped(Vector2 position) => Vector2.Clamp(position, Range.Min, Range.Max);

    private void MoveTo(Vector2 position)
    {
        var current = Content.AnchoredPosition;
        Content.AnchoredPosition = new Vector2(Horizontal ? position.X : current.X, Vertical ? position.Y : current.Y);
    }
}
