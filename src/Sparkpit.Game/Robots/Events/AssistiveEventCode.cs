namespace Sparkpit.Robots;

/// <summary>Help that the player calls for in a fight, with the arguments of each event.</summary>
[EventCode]
public enum AssistiveEventCode
{
    /// <summary>The player pressed the flip button; no arguments.</summary>
    Flip,
}
