using Sparkpit.Content.Art;

namespace Sparkpit.Content.Screens;

/// <summary>The main screen's canvas, and the places on it that each feature fills.</summary>
public sealed class HomeLayout
{
    public const float HeaderHeight = 150;
    public const float DockHeight = 220;

    /// <summary>For screens and popups that open over the header and the dock, but under a tutorial highlight.</summary>
    public const int OverlayOrder = 20;

    /// <summary>The root canvas, of sorting order 0.</summary>
    public required UiEntity Screen { get; init; }

    public required HomeHeader Header { get; init; }

    /// <summary>The whole screen; its content keeps clear of the header and the dock.</summary>
    public required UiEntity LeaderboardTab { get; init; }

    public required MainTab Main { get; init; }

    /// <summary>Between the header and the dock.</summary>
    public static At Page => At.Inset(Theme.Margin, DockHeight + Theme.Gap, Theme.Margin, HeaderHeight + Theme.Gap);
}
