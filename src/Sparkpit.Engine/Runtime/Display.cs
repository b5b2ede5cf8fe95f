namespace Sparkpit.Engine;

/// <summary>
/// The game's picture: the part of the window that it fills. Screen positions are pixels from its lower left corner.
/// </summary>
public static class Display
{
    public static Vector2 Size => Runtime.Host.DisplaySize;
}
