namespace Sparkpit.Foundation;

/// <summary>A floating stick's input: wherever the player presses becomes its centre.</summary>
public class VirtualJoyStick : Component, VirtualJoyStickSharedData.Source
{
    [Authored] public VirtualJoyStickSharedData data = null!;

    private Vector3 current;
    private Vector3 mouseDown;
    private bool dragging;

    public Vector3 GetCurrent() => current;

    public Vector3 GetMouseDown() => mouseDown;

    public bool GetDragging() => dragging;

    protected override void OnWake() => data.SetSource(this);

    protected override void OnUpdate()
    {
        current = Input.PointerPosition.WithZ();
        mouseDown = Input.PointerPressed ? current : mouseDown;
        dragging = Input.PointerPressed || (dragging && !Input.PointerReleased);
        if (data.MouseDownFollow)
        {
            mouseDown = current - (current - mouseDown).ClampLength(data.DragSize);
        }
    }
}
