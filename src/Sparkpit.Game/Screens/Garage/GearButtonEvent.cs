namespace Sparkpit.Screens;

/// <summary>What may be told to every card at once. The argument is the part.</summary>
[EventCode]
public enum GearButtonEvent
{
    EquipedSpecial,
}
