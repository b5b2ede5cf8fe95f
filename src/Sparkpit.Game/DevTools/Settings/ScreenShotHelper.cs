namespace Nimbrel.EditorUtil;

/// <summary>Settings for an outside screenshot tool. The game does not read them.</summary>
public sealed class ScreenShotHelper : Component
{
    [Authored] public List<Configuration> screenShotConfigurations = [];
    [Authored] public Key captureKeyCode = Key.Backslash;
    [Authored] public Vector3 overcanvasPositionOffset = new(9999);

    /// <summary>The size of one picture, in pixels, and where it goes.</summary>
    public readonly record struct Configuration(int Width, int Height, string DestinationFolder);
}
