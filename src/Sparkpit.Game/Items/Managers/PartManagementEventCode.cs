namespace Sparkpit.Items;

/// <summary>
/// What the part managers announce, with the arguments of each event: the <see cref="KTPartManagerSO"/> and the
/// <see cref="KTPartSO"/>, and any more that the member names.
/// </summary>
[EventCode]
public enum PartManagementEventCode
{
    /// <summary>A part was put in use: the manager and the part. Nothing hears it.</summary>
    OnPartUsed,

    /// <summary>A part was selected: the manager, the part or null, and the one selected before or null. None hears it.</summary>
    OnPartSelected,

    /// <summary>A part was unlocked: the manager and the part.</summary>
    OnPartUnlocked,

    /// <summary>A part's cards changed: the manager, the part and its card count, an int.</summary>
    OnPartCardChanged,

    /// <summary>A part was upgraded: the manager, the part and its level, an int.</summary>
    OnPartUpgraded,

    /// <summary>A part's new badge changed: the manager, the part and whether it is new, a bool.</summary>
    OnPartNewStateChanged,

    /// <summary>A part was painted: the manager, the part and its colour.</summary>
    OnColorChanged,
}
