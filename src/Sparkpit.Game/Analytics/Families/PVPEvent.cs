/*
 * Gives match code a static method for each kind of report, which wraps its arguments in a lambda
 * that calls the ILogger method of the same name. The manager's LogEvent takes that lambda, so
 * nothing here refers to a particular service. The unlock, match count and ranking reports add the
 * days since install themselves; other values, such as times and play counts, are the caller's to
 * work out. No state is kept, so a repeated call is a repeated report.
 */
using Sparkpit.Analytics;

namespace KTAnalyticsEvents;

/// <summary>Matches and what happens in them.</summary>
public static class PVPEvent
{
    /// <summary>
    /// A method added here must also be written in each class that implements the interface, and
    /// needs a static wrapper below for callers to reach it.
    /// </summary>
    public interface ILogger
    {
        void UnlockPVP(int arena, int daysSinceInstall);

        void UnlockBattlePvP(int daysSinceInstall);

        void Match(int count, int daysSinceInstall);

        void LogPVPStatus(string status, int arena, int timesPlayed);

        void LogSinglePVP(string status, int arena, string stageName, int timesPlayed, int timeEndRound);

        void LogPVPVictoryOrDefeated(string status, int arena, int timesPlayed, int timeEndRound);

        void LogBattleInteraction(int arena, int playerTop, int times, int interactionMilestones);

        void LogPVPPlayerKillBattleMode(int arena, string stageName, int killerNumber, int timeEndRound);

        void LogAIProfile(string profileName, string advantageState, string status);

        void Streak(string status, int count);

        void Ranking(int rank, int daysSinceInstall);

        void PlayWithoutAttack();

        void LogPlayWithBoss(string bossName);

        void LogPVPBotDeadth(string mode, string stageName, string whoDie, string causeOfDeath);

        void LogQuitCheck(string mode, string stageName, string mainPhase, string subPhase);

        void LogBattleStatus(string status, int arena, string stageName, int time, float timePlayed);
    }

    /// <summary>
    /// The days since install are read when the lambda runs, not when this method is called.
    /// ProgressAnalyticsEmitter passes the arena's own index, which is one less than the number it
    /// uses for that arena in its pack count keys.
    /// </summary>
    public static void UnlockPVP(KTAnalyticsManager? manager, int arena) =>
        manager.LogEvent<ILogger>(logger => logger.UnlockPVP(arena, DateTimeUtils.DaysSinceInstalled));

    /// <summary>
    /// Nothing here stops a second report. ProgressAnalyticsEmitter calls it when the medals rise
    /// past the required number.
    /// </summary>
    public static void UnlockBattlePvP(KTAnalyticsManager? manager) =>
        manager.LogEvent<ILogger>(logger => logger.UnlockBattlePvP(DateTimeUtils.DaysSinceInstalled));

    public static void Match(KTAnalyticsManager? manager, int count) =>
        manager.LogEvent<ILogger>(logger => logger.Match(count, DateTimeUtils.DaysSinceInstalled));

    public static void LogPVPStatus(KTAnalyticsManager? manager, string status, int arena, int timesPlayed) =>
        manager.LogEvent<ILogger>(logger => logger.LogPVPStatus(status, arena, timesPlayed));

    public static void LogSinglePVP(
        KTAnalyticsManager? manager, string status, int arena, string stageName, int timesPlayed, int timeEndRound) =>
        manager.LogEvent<ILogger>(logger => logger.LogSinglePVP(status, arena, stageName, timesPlayed, timeEndRound));

    /// <summary>
    /// Takes no stage name, unlike LogSinglePVP, so these results can't be told apart by stage.
    /// </summary>
    public static void LogPVPVictoryOrDefeated(
        KTAnalyticsManager? manager, string status, int arena, int timesPlayed, int timeEndRound) =>
        manager.LogEvent<ILogger>(logger => logger.LogPVPVictoryOrDefeated(status, arena, timesPlayed, timeEndRound));

    public static void LogBattleInteraction(
        KTAnalyticsManager? manager, int arena, int playerTop, int times, int interactionMilestones) =>
        manager.LogEvent<ILogger>(logger => logger.LogBattleInteraction(arena, playerTop, times, interactionMilestones));

    public static void LogPVPPlayerKillBattleMode(
        KTAnalyticsManager? manager, int arena, string stageName, int killerNumber, int timeEndRound) =>
        manager.LogEvent<ILogger>(logger => logger.LogPVPPlayerKillBattleMode(arena, stageName, killerNumber, timeEndRound));

    /// <summary>
    /// With three strings in a row, the compiler won't notice two being swapped, so callers must
    /// keep the order of name, advantage, status.
    /// </summary>
    public static void LogAIProfile(KTAnalyticsManager? manager, string profileName, string advantageState, string status) =>
        manager.LogEvent<ILogger>(logger => logger.LogAIProfile(profileName, advantageState, status));

    public static void Streak(KTAnalyticsManager? manager, string status, int count) =>
        manager.LogEvent<ILogger>(logger => logger.Streak(status, count));

    public static void Ranking(KTAnalyticsManager? manager, int rank) =>
        manager.LogEvent<ILogger>(logger => logger.Ranking(rank, DateTimeUtils.DaysSinceInstalled));

    public static void PlayWithoutAttack(KTAnalyticsManager? manager) =>
        manager.LogEvent<ILogger>(logger => logger.PlayWithoutAttack());

    public static void LogPlayWithBoss(KTAnalyticsManager? manager, string bossName) =>
        manager.LogEvent<ILogger>(logger => logger.LogPlayWithBoss(bossName));

    /// <summary>
    /// The same care is needed with these four strings: who died comes before the cause.
    /// </summary>
    public static void LogPVPBotDeadth(
        KTAnalyticsManager? manager, string mode, string stageName, string whoDie, string causeOfDeath) =>
        manager.LogEvent<ILogger>(logger => logger.LogPVPBotDeadth(mode, stageName, whoDie, causeOfDeath));

    /// <summary>
    /// MatchReport supplies the mode as SinglePvP, BossFight or BattlePvP, and a stage name that is
    /// empty while no stage exists.
    /// </summary>
    public static void LogQuitCheck(
        KTAnalyticsManager? manager, string mode, string stageName, string mainPhase, string subPhase) =>
        manager.LogEvent<ILogger>(logger => logger.LogQuitCheck(mode, stageName, mainPhase, subPhase));

    /// <summary>
    /// The whole-number time and the fractional timePlayed are separate values, and both are passed
    /// on without rounding.
    /// </summary>
    public static void LogBattleStatus(
        KTAnalyticsManager? manager, string status, int arena, string stageName, int time, float timePlayed) =>
        manager.LogEvent<ILogger>(logger => logger.LogBattleStatus(status, arena, stageName, time, timePlayed));
}
