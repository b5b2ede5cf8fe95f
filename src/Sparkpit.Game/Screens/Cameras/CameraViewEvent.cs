namespace Sparkpit.Screens;

/// <summary>What the player does with the match camera.</summary>
[EventCode]
public enum CameraViewEvent
{
    /// <summary>[the number of the view picked]</summary>
    Switch,
}
