namespace Sparkpit.Items;

/// <summary>What every item manager announces. The arguments are the manager and the item.</summary>
[EventCode]
public enum ItemManagementEventCode
{
    OnItemUsed,

    /// <summary>Also carries the item that was selected before.</summary>
    OnItemSelected,
    OnItemUnlocked,
}
