namespace Sparkpit.Screens;

/// <summary>What may be told to every card at once, with the arguments of each event.</summary>
[EventCode]
public enum GearButtonEvent
{
    /// <summary>A special chassis was equipped: the part. Nothing raises it or hears it.</summary>
    EquipedSpecial,
}
