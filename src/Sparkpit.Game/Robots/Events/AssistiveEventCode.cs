namespace Sparkpit.Robots;

/// <summary>Help that the player calls for in a fight.</summary>
[EventCode]
public enum AssistiveEventCode
{
    Flip,
}
