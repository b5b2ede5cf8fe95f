namespace Sparkpit.PvP;

/// <summary>News of kills, with the arguments of each event.</summary>
[EventCode]
public enum KillingSystemEvent
{
    /// <summary>
    /// A robot died and the tally changed: the <see cref="KillAndDeathTracker"/>, the <c>KTRobot</c> credited with
    /// the kill or null, and the robot that died.
    /// </summary>
    OnKillDeathInfosUpdated,
}
