/*
 * Follows one press and decides who hears of it. Begin announces the press, Move may turn it into
 * a drag and then reports each movement, and End sends the release, then any click, then the end
 * of the drag. The entity to press and the one to click are looked up once, from the entity hit,
 * and starting a drag gives up the click.
 */
namespace Sparkpit.Engine.UI;

/// <summary>One press of the pointer, from down to up. It ends as a click, as a drag, or as neither.</summary>
internal sealed class Gesture(Entity hit, Vector2 start)
{
    // Of the display's shorter side: about 11 pixels in a window 540 wide.
    private const float DragThreshold = 0.02f;

    private Entity? _pressed = Handlers.Nearest<IPointerDownHandler>(hit);
    private Entity? _clickable = Handlers.Nearest<IClickHandler>(hit);
    private Entity? _dragged;
    private Vector2 _travelled;

    public void Begin()
    {
        var pointer = new PointerEvent(start);
        for (var at = hit; at is not null; at = at.Parent)
        {
            Handlers.Send<IDragHandler>(at, pointer, static call => call.Handler.OnGrab());
        }

        Handlers.SendDown(_pressed, pointer);
    }

    public void Move(Vector2 position)
    {
        var pointer = new PointerEvent(position, position - start - _travelled);
        // Until a drag begins, _travelled stays at zero, so slow movement adds up from the start.
        // On a shorter side of 540, moving 4 pixels does nothing, but 12 in all passes 10.8 and
        // the first drag event carries all 12.
        if (pointer.Delta == Vector2.Zero || (_dragged is null && !TryBeginDrag(pointer)))
        {
            return;
        }

        _travelled = position - start;
        Handlers.Send<IDragHandler>(_dragged, pointer, static call => call.Handler.OnDrag(call.Pointer));
    }

    public void End(Vector2 position, Entity? under)
    {
        var pointer = new PointerEvent(position);
        Release(pointer);
        // A click needs the release to lead to the same entity as the press. After a drag
        // _clickable is null, so even a match sends nothing.
        if (Handlers.Nearest<IClickHandler>(under) == _clickable)
        {
            Handlers.Send<IClickHandler>(_clickable, pointer, static call => call.Handler.OnClick(call.Pointer));
        }

        Handlers.Send<IDragHandler>(_dragged, pointer, static call => call.Handler.OnEndDrag(call.Pointer));
    }

    private bool TryBeginDrag(PointerEvent pointer)
    {
        if (Handlers.Nearest<IDragHandler>(hit.OrNull()) is not { } nearest)
        {
            return false;
        }

        var threshold = DragThreshold * Math.Min(Display.Size.X, Display.Size.Y);
        if (pointer.Delta.Length() < threshold && !Handlers.On<IDragHandler>(nearest)!.DragsAtOnce)
        {
            return false;
        }

        var willing = nearest;
        while (willing is not null && !Handlers.On<IDragHandler>(willing)!.WantsDrag(pointer.Delta))
        {
            willing = Handlers.Nearest<IDragHandler>(willing.Parent);
        }

        (_dragged, _clickable) = (willing ?? nearest, null);
        // When another entity takes the drag, the pressed one is released now; otherwise it stays
        // pressed until End.
        if (_dragged != _pressed)
        {
            Release(pointer);
        }

        Handlers.Send<IDragHandler>(_dragged, pointer, static call => call.Handler.OnBeginDrag(call.Pointer));
        return true;
    }

    private void Release(PointerEvent pointer)
    {
        Handlers.SendUp(_pressed, pointer);
        // Cleared so that End does not send a second release after an early one.
        _pressed = null;
    }
}
