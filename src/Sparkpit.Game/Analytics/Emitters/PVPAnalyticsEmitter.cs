/*
 * Follows a match from its start to its final round and reports it by mode. The stage, start,
 * spawn and damage handlers gather shared state (stage name, seconds, kills, opponents), and
 * HandleFinalRoundCompleted turns it into reports through CountStreak, ReportBattle and
 * ReportDuel. A stage must be announced before the match starts, or the start of a duel goes
 * unreported. Boss matches count towards the total of matches, but their end is not reported.
 */
using KTAnalyticsEvents;
using Nimbrel.PvP;
using Sparkpit.Arenas;
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Analytics;

/// <summary>Reports how matches start and end, and keeps the counts that only those reports need.</summary>
public sealed class PVPAnalyticsEmitter : AnalyticsEmitter, ICheckable
{
    private const int MatchesPerReport = 5;

    [Authored] public KTRobotStatsSO playerRobotStatsSO = null!;
    [Authored] public RPSCalculatorSO rpsCalculatorSO = null!;
    [Authored] public PvPTournamentSO _tournamentSO = null!;
    [Authored] public ModeVariable _currentChosenModeVariable = null!;
    [Authored] public PPrefIntVariable _pprefTotalMatch = null!;
    [Authored] public PPrefIntVariable pprefPlayerKillNumber = null!;
    [Authored] public PPrefIntVariable pprefWinStreak = null!;
    [Authored] public PPrefIntVariable pprefLoseStreak = null!;
    [Authored] public PPrefIntVariable pprefWinStreakBattleMode = null!;
    [Authored] public PPrefIntVariable pprefLoseStreakBattleMode = null!;

    private readonly List<CarPhysics> _carPhysicOpponents = [];
    private PVPBattleInteraction? _pvpBattleInteraction;
    /// <summary>
    /// Null until a stage is announced; a duel then sends no report, while a battle sends an empty
    /// name.
    /// </summary>
    private string? _stageName;
    /// <summary>
    /// Limits the lava report to one per match; HandleMatchStarted clears it.
    /// </summary>
    private bool _callOneTimeBotDead;
    private bool matchAbandoned;
    /// <summary>
    /// Counts seconds from the start of the match, not from the end of a round.
    /// </summary>
    private int _timeAfterEndRound;

    private Mode ChosenMode => _currentChosenModeVariable.value;

    protected override void OnWake()
    {
        Listen(RobotStatusEventCode.OnRobotDamaged, HandleRobotDamaged);
        Listen(KTPvPEventCode.OnMatchStarted, HandleMatchStarted);
        Listen(KTPvPEventCode.OnFinalRoundCompleted, HandleFinalRoundCompleted);
        Listen(KTPvPEventCode.OnLeaveInMiddleOfMatch, () => matchAbandoned = true);
        Listen(KTPvPEventCode.OnEventGetPrefabStage, HandleStageAnnounced);
        Listen(RobotStatusEventCode.OnModelSpawned, HandleRobotSpawned);
        Listen(KTLevelEventCode.OnLevelStart, () => _pvpBattleInteraction.OrNull()?.StartInteraction(_carPhysicOpponents));
        Listen(KTLevelEventCode.OnLevelEnded, () => _pvpBattleInteraction.OrNull()?.StopInterection());
    }

    /// <summary>The counts of duels and battles started in each arena of the road.</summary>
    public void Check(ContentReport report)
    {
        foreach (var arena in _tournamentSO.arenas)
        {
            // Only these two modes are claimed, since HandleMatchStarted keeps no count for boss
            // matches.
            report.Claim("store key", CounterKey(arena, Mode.Normal));
            report.Claim("store key", CounterKey(arena, Mode.Battle));
        }
    }

    /// <summary>
    /// Names a stored count, so changing an arena's index or a mode's key loses the matches counted
    /// so far.
    /// </summary>
    private static string CounterKey(PvPArenaSO arena, Mode mode) => $"{arena.index}{ModeKeys.Of(mode)}";

    /// <summary>
    /// Matches started in that arena and mode; one under way counts, so this is never 0 for an arena of the road, and a
    /// missing count is stored as that one.
    /// </summary>
    private int TimesPlayed(PvPArenaSO arena)
    {
        // An arena outside the road gives 0 and stores nothing.
        if (!_tournamentSO.arenas.Contains(arena))
        {
            return 0;
        }

        var key = CounterKey(arena, ChosenMode);
        if (!SettingsStore.Has(key))
        {
            SettingsStore.SetInt(key, 1);
        }

        return SettingsStore.GetInt(key);
    }

    private void HandleStageAnnounced(object[] parameters)
    {
        if (parameters is [Template<KTFightingStage> stage, ..])
        {
            _stageName = stage.Root.Name;
        }
    }

    private void HandleMatchStarted(object[] parameters)
    {
        // Cleared before the payload is checked, or a match left early would make the next one
        // count as abandoned too.
        _callOneTimeBotDead = matchAbandoned = false;
        if (parameters is not [PvPMatch { arenaSO: var arena }, ..])
        {
            return;
        }

        (pprefPlayerKillNumber.value, _timeAfterEndRound) = (0, 1);
        // A boss match ends without stopping its counter, so a leftover one is stopped here; two
        // running together would count each second twice.
        StopAllRoutines();
        StartRoutine(CountSeconds());
        // The total is raised for every mode, and each fifth match is reported: 5, 10, 15.
        if (++_pprefTotalMatch.value % MatchesPerReport == 0)
        {
            PVPEvent.Match(Manager, _pprefTotalMatch.value);
        }

        if (ChosenMode != Mode.Boss)
        {
            // Must come before ReportDuel, whose TimesPlayed then includes this match: the first
            // duel in an arena sends 1.
            SettingsStore.SetInt(CounterKey(arena, ChosenMode), SettingsStore.GetInt(CounterKey(arena, ChosenMode)) + 1);
        }

        ReportDuel("Start", arena, seconds: 0);
        if (ChosenMode == Mode.Normal && playerRobotStatsSO.stats.GetAttack().value <= 0)
        {
            PVPEvent.PlayWithoutAttack(Manager);
        }
    }

    /// <summary>
    /// Has no end of its own and runs until StopAllRoutines.
    /// </summary>
    private IEnumerator<Wait> CountSeconds()
    {
        while (true)
        {
            _timeAfterEndRound++;
            yield return Wait.Seconds(1);
        }
    }

    private void HandleFinalRoundCompleted(object[] parameters)
    {
        if (parameters is not [KTPvPMatch { isAbleToComplete: true } match, ..] || ChosenMode == Mode.Boss)
        {
            return;
        }

        StopAllRoutines();
        // Leaving early outranks the result, so an abandoned match is never reported as a victory
        // or a defeat.
        var status = matchAbandoned ? "Abandon" : match.isVictory ? "Victory" : "Defeated";
        CountStreak(status, match.isVictory);
        if (ChosenMode == Mode.Battle)
        {
            ReportBattle(match);
        }

        ReportDuel(status, match.arenaSO, _timeAfterEndRound);
        if (match.GetOpponentInfo() is KTBotInfo { aiProfile: { } profile } opponent)
        {
            // The player's stats go first: a label of 1 is then read as the player's advantage and
            // -1 as the opponent's, so swapping the arguments would reverse the report.
            var odds = (KTRPSData)rpsCalculatorSO.CalcRPSValue(playerRobotStatsSO.value, opponent.robotStatsSO.value);
            var advantage = odds.stateLabelInternal switch
            {
                1 => "PlayerAdvantage",
                -1 => "OpponentAdvantage",
                _ => "Even",
            };
            PVPEvent.LogAIProfile(Manager, $"{profile.BossType}", advantage, status);
        }
    }

    private void CountStreak(string status, bool won)
    {
        // Duels and battles keep separate streaks. Boss matches never get here, so the second pair
        // serves battles only.
        var (wins, losses) = ChosenMode == Mode.Normal
            ? (pprefWinStreak, pprefLoseStreak)
            : (pprefWinStreakBattleMode, pprefLoseStreakBattleMode);
        if (!matchAbandoned)
        {
            // The result extends one streak and resets the other. After three wins, a loss sets
            // wins to 0 and losses to 1 and sends nothing; a second loss makes 2 and is reported.
            var (continued, broken) = won ? (wins, losses) : (losses, wins);
            broken.value = 0;
            if (++continued.value > 1)
            {
                PVPEvent.Streak(Manager, status, continued.value);
            }
        }
        else if (ChosenMode == Mode.Normal)
        {
            // Leaving a duel clears both of its streaks, while leaving a battle changes neither.
            wins.value = losses.value = 0;
        }
    }

    /// <summary>
    /// Does nothing outside duels, so callers need not check the mode. The start is sent with 0
    /// seconds.
    /// </summary>
    private void ReportDuel(string status, PvPArenaSO arena, int seconds)
    {
        if (ChosenMode == Mode.Normal && _stageName is not null)
        {
            PVPEvent.LogSinglePVP(Manager, status, arena.index, _stageName, TimesPlayed(arena), seconds);
        }
    }

    private void ReportBattle(KTPvPMatch match)
    {
        var (arena, stage, times, rank) = (match.arenaSO.index, _stageName ?? "", TimesPlayed(match.arenaSO), match.rankOfMine);
        // A battle is reported by rank, so third place is sent as Top_3.
        PVPEvent.LogBattleStatus(
            Manager, matchAbandoned ? "Abandon" : $"Top_{rank}", arena + 1, stage, times, _timeAfterEndRound);
        // The interaction share is sent only for battles played to the end, and as 0 if no sampler
        // was ever added.
        if (!matchAbandoned)
        {
            PVPEvent.LogBattleInteraction(
                Manager, arena + 1, rank, times, _pvpBattleInteraction?.CaculatedPercentInteraction() ?? 0);
        }

        if (rank == 1)
        {
            PVPEvent.LogPVPPlayerKillBattleMode(Manager, arena, stage, pprefPlayerKillNumber.value, _timeAfterEndRound);
        }
    }

    private void HandleRobotDamaged(object[] parameters)
    {
        // Deaths are read from damage events, so only a hit whose victim is already dead gets
        // through.
        if (_callOneTimeBotDead || parameters is not [KTRobot { IsDead: true } victim, _, _, Component attacker, ..])
        {
            return;
        }

        // By way of the chassis, since a moving floor takes a robot's body out from under it.
        if (attacker is KTPart { RobotChassis.Robot.IsLocal: true })
        {
            pprefPlayerKillNumber.value++;
        }

        // Lava counts as a suicide only when the victim's _timeReceiveDamageDurationFromBot is
        // down to 0 or less; above that, no report is sent.
        if (attacker is LavaPlane && victim._timeReceiveDamageDurationFromBot <= 0)
        {
            _callOneTimeBotDead = true;
            PVPEvent.LogPVPBotDeadth(
                Manager, MatchReport.ModeWord(
                    ChosenMode), MatchReport.StageName, victim.IsLocal ? "User" : "Opponent", "FallSuicide");
        }
    }

    private void HandleRobotSpawned(object[] parameters)
    {
        // Preview robots and other modes are ignored, so the opponents and the sampler belong to
        // battles alone.
        if (ChosenMode != Mode.Battle || parameters is not [KTRobot { IsPreview: false } robot, Entity body, ..])
        {
            return;
        }

        // The list is not cleared between matches, so cars that no longer exist are removed at
        // each spawn before it goes to StartInteraction.
        _carPhysicOpponents.RemoveAll(car => !car.Exists());
        if (!robot.IsLocal)
        {
            _carPhysicOpponents.Add(body.Require<CarPhysics>());
        }
        else if (parameters is not [_, _, false])
        {
            // A rebuild in the middle of a battle keeps the samples taken so far.
            _pvpBattleInteraction = body.Add(new PVPBattleInteraction());
        }
    }
}
