namespace Sparkpit.Engine;

/// <summary>The pointer and the keys as they stand in this frame. "Pressed" and "released" hold for one frame.</summary>
public static class Input
{
    /// <summary>In pixels from the lower left corner of the display.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool PointerHeld => State.PointerHeld;

    public static bool PointerPressed => State.PointerChanged && State.PointerHeld;

    public static bool PointerReleased => State.PointerChanged && !State.PointerHeld;

    /// <summary>Wheel notches; positive is away from the user.</summary>
    public static float Scroll => State.Scroll;

    public static string TypedText => State.TypedText;

    private static InputState State => Runtime.Host.Input;

    public static bool IsHeld(Key key) => State.KeysHeld.Contains(key);

    public static bool WasPressed(Key key) => State.KeysPressed.Contains(key);
}
