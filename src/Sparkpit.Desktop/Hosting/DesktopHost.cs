using Sparkpit.Engine.Hosting;

namespace Sparkpit.Desktop;

/// <summary>The host of a real player: a window, the mouse and keys, and the wall clock.</summary>
internal sealed class DesktopHost(GameView view, string dataFolder) : IHost
{
    /// <summary>Holds still during a frame, even if the window is being resized.</summary>
    public Vector2 DisplaySize { get; set; } = view.PictureSize;

    public InputState Input { get; } = new();

    public WindowState Window { get; } = new();

    public TimeProvider Clock => TimeProvider.System;

    public IPlatform Platform { get; } = new SystemPlatform();

    public string DataFolder => dataFolder;

    public void Present() => Log.Guard(static view => view.Draw(), view, null);
}
