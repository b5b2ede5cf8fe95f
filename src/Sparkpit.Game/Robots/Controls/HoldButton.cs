namespace Sparkpit.Robots;

/// <summary>A button that tells when it is pressed and when it is let go.</summary>
public class HoldButton : Button
{
    public event Action? OnButtonHold;

    public event Action? OnButtonRelease;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnButtonHold?.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        OnButtonRelease?.Invoke();
    }
}
