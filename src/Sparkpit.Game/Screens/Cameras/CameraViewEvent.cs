namespace Sparkpit.Screens;

/// <summary>What the player does with the match camera, with the arguments of each event.</summary>
[EventCode]
public enum CameraViewEvent
{
    /// <summary>The player picked a view: its number, an int: 0 third-person, 1 top-down, 2 first-person.</summary>
    Switch,
}
