namespace Sparkpit.PvP;

/// <summary>The boss map, and the show after a boss is beaten.</summary>
[EventCode]
public enum BossFightEventCode
{
    OnBossMapOpened,
    OnBossMapClosed,
    OnUnlockBoss,
}
