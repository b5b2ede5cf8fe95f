namespace Sparkpit.Tutorial;

/// <summary>
/// How the tutorial and the screens that it leads through talk, with the arguments of each event. A highlight is raised
/// with the entity to show it and with no arguments to end it; a report with its status, one of the ints of
/// <see cref="FTUEProgressState"/>, and the step number, an int.
/// </summary>
[EventCode]
public enum FTUEEventCode
{
    /// <summary>The garage has been introduced, and may point at its Front tab; no arguments.</summary>
    OnWaitBodyTabFTUE,

    /// <summary>The first equip in the garage is done; no arguments.</summary>
    OnFinishEquipFTUE,

    /// <summary>The garage's more button was pressed; no arguments.</summary>
    OnClickMoreButton,

    /// <summary>The first upgrade in the garage is done; no arguments.</summary>
    OnFinishUpgradeFTUE,

    /// <summary>The boss button's highlight.</summary>
    OnBossModeFTUE,

    /// <summary>The Battle button's highlight.</summary>
    OnRoyalModeFTUE,

    /// <summary>The garage dock button's highlight of the build tab.</summary>
    OnBuildTabFTUE,

    /// <summary>A report of the equip step: started at the main screen, completed by the equip button.</summary>
    OnEquipFTUE,

    /// <summary>A report of the upgrade step: started by the equip button, completed by the upgrade button.</summary>
    OnUpgradeFTUE,

    /// <summary>A report of the first match: started by the upgrade button, completed by the first match's button.</summary>
    OnPlaySingle,

    /// <summary>A report of the first boss fight. Nothing raises it: the main screen reports that step itself.</summary>
    OnPlayBossMode,

    /// <summary>A report of the first battle. Nothing raises it: the main screen reports that step itself.</summary>
    OnPlayRoyalMode,

    /// <summary>The duel button's highlight.</summary>
    OnDuelModeFTUE,
}
