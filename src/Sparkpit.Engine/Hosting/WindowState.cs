namespace Sparkpit.Engine.Hosting;

/// <summary>
/// Whether the game's window has the keyboard and is on the screen, as its host last saw them. The run hears of each change;
/// a host runs no frames while the window is minimised.
/// </summary>
public sealed class WindowState
{
    public bool IsFocused { get; private set; } = true;

    public bool IsMinimised { get; private set; }

    /// <summary>Takes what the window says now, before the next frame.</summary>
    public void Follow(bool focused, bool minimised)
    {
        if (IsFocused != focused)
        {
            IsFocused = focused;
            Runtime.NotifyFocus(focused);
        }

        if (IsMinimised != minimised)
        {
            IsMinimised = minimised;
            Runtime.NotifyPause(minimised);
        }
    }
}
