namespace Veyland.Helpers;

/// <summary>Tells a press on the screens from one on the world.</summary>
public static class PlayerInputHelper
{
    public static bool IsPressedGUIElement() => Input.PointerHeld && ExtensionMethods.IsPointerOverUIObject();
}
