namespace Veyland.Events;

/// <summary>Ends a level that has no rules of its own, with the arguments of each event.</summary>
[EventCode]
public enum LevelEventCode
{
    /// <summary>The level is won; no arguments. Nothing raises it.</summary>
    OnWinLevel,

    /// <summary>The level is lost; no arguments. Nothing raises it.</summary>
    OnLoseLevel,
}
