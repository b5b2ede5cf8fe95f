namespace Sparkpit.Items;

/// <summary>What the part managers announce. The arguments are the manager, the part, and any that the member names.</summary>
[EventCode]
public enum PartManagementEventCode
{
    OnPartUsed,

    /// <summary>The part that was selected before.</summary>
    OnPartSelected,
    OnPartUnlocked,

    /// <summary>The card count.</summary>
    OnPartCardChanged,

    /// <summary>The level.</summary>
    OnPartUpgraded,

    /// <summary>Whether it is new.</summary>
    OnPartNewStateChanged,

    /// <summary>The colour.</summary>
    OnColorChanged,
}
