/*
 * Tallies kills and deaths per robot: each death adds one to the victim and, if its last damage is
 * under maxThresholdToCountKill seconds old and the dealer still exists, a kill to that dealer.
 * OnKillDeathInfosUpdated goes out last, so listeners read the finished tally, and its killer is
 * null when nobody earned the kill.
 */
using Sparkpit.Robots;

namespace Sparkpit.PvP;

/// <summary>Credits each death to the robot that struck last, if that was recent.</summary>
public class KillAndDeathTracker : BusListener
{
    /// <summary>Seconds.</summary>
    [Authored] public float maxThresholdToCountKill = 3;

    private readonly Dictionary<KTRobot, KillDeathInfo> robotKillDeathInfos = [];

    public IReadOnlyDictionary<KTRobot, KillDeathInfo> RobotKillDeathInfos => robotKillDeathInfos;

    protected override void OnWake() => Listen(KTPvPEventCode.OnAnyPlayerDied, HandleAnyPlayerDied);

    private void HandleAnyPlayerDied(object[] parameters)
    {
        if (parameters is not [KTRobot dead, ..])
        {
            return;
        }

        var killer =
            Time.Now - dead.LastTimeReceiveDamage < maxThresholdToCountKill ? dead.LastRobotCauseDamageToMe.OrNull() : null;
        if (killer is not null)
        {
            Count(killer, kills: 1, deaths: 0);
        }

        Count(dead, kills: 0, deaths: 1);
        GameEventHandler.Invoke(KillingSystemEvent.OnKillDeathInfosUpdated, this, killer, dead);
    }

    private void Count(KTRobot robot, int kills, int deaths)
    {
        // A robot without an entry yields the struct's default, zero kills and zero deaths, so
        // nothing has to be registered beforehand.
        var tally = robotKillDeathInfos.GetValueOrDefault(robot);
        robotKillDeathInfos[robot] = new KillDeathInfo(tally.kills + kills, tally.deaths + deaths);
    }
}
