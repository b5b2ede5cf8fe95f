namespace Sparkpit.PvP;

/// <summary>News of kills.</summary>
[EventCode]
public enum KillingSystemEvent
{
    /// <summary>[tracker, the killer or null, the robot that died]</summary>
    OnKillDeathInfosUpdated,
}
