namespace Sparkpit.Engine;

/// <summary>
/// The game's picture: the part of the window that it fills. Screen positions are pixels from its lower left corner.
/// </summary>
public static class Display
{
    public static Vector2 Size => Runtime.Host.DisplaySize;

    /// <summary>
    /// False when the run is <see cref="RunOptions.Unseen"/>: then what only lays out the picture, such as the labels over
    /// the world, may skip its work, as long as nothing that plays the game reads what it would have done.
    /// </summary>
    public static bool IsSeen => !Runtime.Options.Unseen;
}
