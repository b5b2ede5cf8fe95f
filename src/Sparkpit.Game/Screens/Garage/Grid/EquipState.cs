namespace Sparkpit.Screens;

/// <summary>How a card's part stands to the card's slot.</summary>
public enum EquipState
{
    Free,

    /// <summary>The chassis cannot carry it.</summary>
    NoSlot,

    /// <summary>A weapon in this slot.</summary>
    Removable,

    /// <summary>A chassis, or wheels in this slot: they can only be replaced.</summary>
    Fitted,

    /// <summary>In the partner slot.</summary>
    Swappable,

    /// <summary>In a slot that does not swap with this one.</summary>
    Elsewhere,
}
