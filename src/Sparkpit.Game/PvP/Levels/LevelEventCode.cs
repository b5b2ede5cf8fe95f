namespace Veyland.Events;

/// <summary>Ends a level that has no rules of its own.</summary>
[EventCode]
public enum LevelEventCode
{
    OnWinLevel,
    OnLoseLevel,
}
