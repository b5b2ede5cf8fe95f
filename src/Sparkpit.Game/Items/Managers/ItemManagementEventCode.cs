namespace Sparkpit.Items;

/// <summary>
/// What every item manager announces, part managers too, with the arguments of each event: the manager and the item, and
/// any more that the member names. Nothing in the game hears them.
/// </summary>
[EventCode]
public enum ItemManagementEventCode
{
    /// <summary>An item was put in use: the manager and the item.</summary>
    OnItemUsed,

    /// <summary>An item was selected: the manager, the item or null, and the item that was selected before or null.</summary>
    OnItemSelected,

    /// <summary>An item was unlocked: the manager and the item.</summary>
    OnItemUnlocked,
}
