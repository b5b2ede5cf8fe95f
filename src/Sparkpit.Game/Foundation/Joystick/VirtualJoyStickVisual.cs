namespace Sparkpit.Foundation;

/// <summary>Shows a floating stick while it is dragged: one image at the press point and one at the current point.</summary>
public class VirtualJoyStickVisual : Component
{
    [Authored] public VirtualJoyStickSharedData data = null!;
    [Authored] public Image mouseDownImage = null!;
    [Authored] public Image mouseCurrImage = null!;

    public static Vector3 ConvertScreenToCanvasSpace(Vector3 screenPoint) => screenPoint / Canvas.Scale;

    protected override void OnWake()
    {
        mouseDownImage.Rect.AnchorMin = mouseDownImage.Rect.AnchorMax = Vector2.Zero;
        mouseCurrImage.Rect.AnchorMin = mouseCurrImage.Rect.AnchorMax = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        mouseDownImage.Enabled = mouseCurrImage.Enabled = data.Dragging;
        if (data.Dragging)
        {
            mouseDownImage.Rect.AnchoredPosition = ConvertScreenToCanvasSpace(data.MouseDown).XY;
            mouseCurrImage.Rect.AnchoredPosition = ConvertScreenToCanvasSpace(data.ClampedCurrentMouse).XY;
        }
    }
}
