namespace Sparkpit.Tutorial;

/// <summary>
/// How the tutorial and the screens that it leads through talk. A highlight is raised with [entity] to show it and with
/// nothing to end it; a report with [<see cref="FTUEProgressState"/>, step number].
/// </summary>
[EventCode]
public enum FTUEEventCode
{
    /// <summary>The garage has been introduced, and may point at its Front tab.</summary>
    OnWaitBodyTabFTUE,
    OnFinishEquipFTUE,
    OnClickMoreButton,
    OnFinishUpgradeFTUE,

    /// <summary>A highlight.</summary>
    OnBossModeFTUE,

    /// <summary>A highlight.</summary>
    OnRoyalModeFTUE,

    /// <summary>A highlight.</summary>
    OnBuildTabFTUE,

    /// <summary>A report.</summary>
    OnEquipFTUE,

    /// <summary>A report.</summary>
    OnUpgradeFTUE,

    /// <summary>A report.</summary>
    OnPlaySingle,

    /// <summary>A report.</summary>
    OnPlayBossMode,

    /// <summary>A report.</summary>
    OnPlayRoyalMode,

    /// <summary>A highlight.</summary>
    OnDuelModeFTUE,
}
