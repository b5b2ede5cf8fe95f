namespace Sparkpit.PvP;

/// <summary>The boss map, and the show after a boss is beaten, with the arguments of each event.</summary>
[EventCode]
public enum BossFightEventCode
{
    /// <summary>The main screen's boss button was pressed: the boss map opens; no arguments.</summary>
    OnBossMapOpened,

    /// <summary>The boss map closes; no arguments. Nothing raises it: the map's back button closes it itself.</summary>
    OnBossMapClosed,

    /// <summary>Continue was pressed after a boss was beaten: the unlock show begins; no arguments.</summary>
    OnUnlockBoss,
}
