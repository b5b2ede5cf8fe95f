/*
 * Pointer presses and drags are turned into a fraction of the track and assigned to Value, whose
 * setter clamps it, moves the fill and handle, then raises Changed.
 */
namespace Sparkpit.Engine.UI;

/// <summary>
/// A value from 0 to 1, shown by a fill and a handle that each move across their own parent, rightward or upward.
/// </summary>
public class Slider : Control, IDragHandler
{
    [Authored] private float _value;

    [Authored] public Signal<float> Changed { get; set; } = new();

    [Authored] public UiEntity? Fill { get; set; }

    [Authored] public UiEntity? Handle { get; set; }

    [Authored] public Axis Axis { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            // Compares after clamping, so setting 1.5 on a slider already at 1 raises nothing.
            if (_value != Maths.Clamp01(value))
            {
                _value = Maths.Clamp01(value);
                ShowValue();
                Changed.Raise(_value);
            }
        }
    }

    public bool DragsAtOnce => true;

    public bool WantsDrag(Vector2 direction) => IsUsable;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = ((Handle ?? Fill)?.Parent ?? Entity).Rect;
        if (IsUsable)
        {
            var point = track.InverseTransformPoint(pointer.Position.WithZ()).XY;
            // On a track from -100 to 100, a pointer at 50 gives 0.75.
            Value = Maths.InverseLerp(Axis.Of(track.LocalRect.Min), Axis.Of(track.LocalRect.Max), Axis.Of(point));
        }
    }

    /// <summary>
    /// Shows the authored value without raising Changed.
    /// </summary>
    protected override void OnWake() => ShowValue();

    private void ShowValue()
    {
        // Only the fill's far anchor moves, so it stretches; both handle anchors move together, so
        // it keeps its size.
        Fill?.AnchorMax = Axis.With(Fill.AnchorMax, _value);
        Handle?.AnchorMin = Axis.With(Handle.AnchorMin, _value);
        Handle?.AnchorMax = Axis.With(Handle.AnchorMax, _value);
    }
}
