namespace Sparkpit.Foundation;

/// <summary>Turns a floating stick's press point and current point, both in screen pixels, into drag values.</summary>
public class VirtualJoyStickSharedData : Asset
{
    /// <summary>The drag, in pixels, that counts as full strength.</summary>
    [Authored] public float DragSize = 200;

    /// <summary>Limits the strength to 1, and the drawn stick to <see cref="DragSize"/>.</summary>
    [Authored] public bool Clamp = true;

    /// <summary>Pulls the press point along behind a pointer that goes further than <see cref="DragSize"/>.</summary>
    [Authored] public bool MouseDownFollow;

    private Source? source;

    /// <summary>Whatever tracks the pointer.</summary>
    public interface Source
    {
        Vector3 GetCurrent();

        Vector3 GetMouseDown();

        bool GetDragging();
    }

    public Vector3 MouseDown => source.OrNull()?.GetMouseDown() ?? default;

    public Vector3 CurrentMouse => source.OrNull()?.GetCurrent() ?? default;

    public bool Dragging => source.OrNull()?.GetDragging() ?? false;

    public Vector3 RawDragVector => Dragging ? CurrentMouse - MouseDown : Vector3.Zero;

    public Vector3 NormalizedDrag => LimitedDrag / DragSize;

    public Vector3 ClampedCurrentMouse => Dragging ? MouseDown + LimitedDrag : CurrentMouse;

    private Vector3 LimitedDrag => Clamp ? RawDragVector.ClampLength(DragSize) : RawDragVector;

    public void SetSource(Source source) => this.source = source;
}
