namespace Sparkpit.Engine.UI;

/// <summary>
/// An on-screen stick: a knob in a ring, worked by a press anywhere on its entity's graphics, or by WASD or the arrows.
/// </summary>
public sealed class Joystick : Control, IDragHandler
{
    // Slow enough for the knob to be seen to move, and too fast to feel as lag.
    private const float KeyKnobSpeed = 14;

    private Vector2 _restingPlace;

    /// <summary>The knob's parent. Half its width is the knob's reach.</summary>
    [Authored] public UiEntity Ring { get; set; } = null!;

    [Authored] public UiEntity Knob { get; set; } = null!;

    /// <summary>The ring jumps to where a press lands, and goes back on release.</summary>
    [Authored] public bool Floats { get; set; }

    /// <summary>The fraction of the reach within which the stick counts as centred.</summary>
    [Authored] public float DeadZone { get; set; } = 0.1f;

    /// <summary>No longer than 1; y is up.</summary>
    public Vector2 Value { get; private set; }

    public float Horizontal => Value.X;

    public float Vertical => Value.Y;

    public bool DragsAtOnce => true;

    private float Reach => Ring.Size.X / 2;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsPressed && Floats)
        {
            Ring.Position = pointer.Position.WithZ();
        }

        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsPressed)
        {
            var point = Ring.InverseTransformPoint(pointer.Position.WithZ()).XY;
            var offset = ((point - Ring.LocalRect.Center) / Reach).ClampLength(1);
            Knob.AnchoredPosition = offset * Reach;
            Value = offset.Length() < DeadZone ? Vector2.Zero : offset;
        }
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Centre();
    }

    protected override void OnWake() => _restingPlace = Ring.AnchoredPosition;

    protected override void OnDisable()
    {
        base.OnDisable();
        Centre();
    }

    protected override void OnUpdate()
    {
        if (IsPressed)
        {
            return;
        }

        var keys = new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        Value = keys != Vector2.Zero && AcceptsKeys ? keys.Normalized : Vector2.Zero;
        Knob.AnchoredPosition += ((Value * Reach) - Knob.AnchoredPosition).ClampLength(KeyKnobSpeed * Reach * Time.UnscaledDelta);
    }

    private static int Held(Key key, Key other) => Input.IsHeld(key) || Input.IsHeld(other) ? 1 : 0;

    private void Centre()
    {
        Value = Knob.AnchoredPosition = Vector2.Zero;
        if (Floats)
        {
            Ring.AnchoredPosition = _restingPlace;
        }
    }
}
