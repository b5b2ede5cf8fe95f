namespace Veyland.Events;

/// <summary>Turns the pointer's doings on its entity into events: first the authored signal, then the one for code.</summary>
public sealed class OnTouchInteractionCallback : Component, IPointerDownHandler, IPointerUpHandler, IClickHandler, IDragHandler
{
    [Authored] public Signal<PointerEvent> onBeginDragEvent = new();
    [Authored] public Signal<PointerEvent> onEndDragEvent = new();
    [Authored] public Signal<PointerEvent> onDragEvent = new();
    [Authored] public Signal<PointerEvent> onPointerDownEvent = new();
    [Authored] public Signal<PointerEvent> onPointerUpEvent = new();
    [Authored] public Signal<PointerEvent> onPointerClickEvent = new();

    public event Action<PointerEvent>? onBeginDrag;

    public event Action<PointerEvent>? onEndDrag;

    public event Action<PointerEvent>? onDrag;

    public event Action<PointerEvent>? onPointerDown;

    public event Action<PointerEvent>? onPointerUp;

    public event Action<PointerEvent>? onPointerClick;

    public void OnBeginDrag(PointerEvent pointer) => Relay(onBeginDragEvent, onBeginDrag, pointer);

    public void OnEndDrag(PointerEvent pointer) => Relay(onEndDragEvent, onEndDrag, pointer);

    public void OnDrag(PointerEvent pointer) => Relay(onDragEvent, onDrag, pointer);

    public void OnPointerDown(PointerEvent pointer) => Relay(onPointerDownEvent, onPointerDown, pointer);

    public void OnPointerUp(PointerEvent pointer) => Relay(onPointerUpEvent, onPointerUp, pointer);

    public void OnClick(PointerEvent pointer) => Relay(onPointerClickEvent, onPointerClick, pointer);

    private static void Relay(Signal<PointerEvent> authored, Action<PointerEvent>? subscribers, PointerEvent pointer)
    {
        authored.Raise(pointer);
        subscribers?.Invoke(pointer);
    }
}
