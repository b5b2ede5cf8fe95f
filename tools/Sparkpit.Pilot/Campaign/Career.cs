/*
 * Plays one match per PlayNext call, from the main screen back to it, and keeps a record of each.
 * The garage is serviced first, then the mode is chosen, the match fought and its outcome read
 * from the arena counters. The records also steer the choice, since recent boss fights and battles
 * hold back the next.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.PvP;

namespace Sparkpit.Pilot;

/// <summary>
/// A player past the tutorial, who takes every reward and no advert: mostly duels, now and then a battle, and the next boss
/// whenever it looks within reach.
/// </summary>
public sealed class Career(PilotRun run)
{
    private const int BattleEvery = 6, MatchesBetweenBosses = 4;
    private const float BoldestBossRatio = 1.15f;
    private const string BackButton = "Back";

    private readonly Mechanic _mechanic = new(run);
    private readonly List<MatchRecord> _record = [];

    public static int MatchesPlayed => ArenaTable.All.Sum(arena => arena.totalNumOfPlayedMatches);

    public static int MatchesWon => ArenaTable.All.Sum(arena => arena.totalNumOfWonMatches);

    public IReadOnlyList<MatchRecord> Record => _record;

    public int Upgrades => _mechanic.Upgrades;

    /// <summary>
    /// The boss may score up to 1.15 times the fitted chassis: with 1000 of one's own, 1150 still
    /// passes. A boss fight among the last four records blocks another, won or lost.
    /// </summary>
    private bool IsBossDue => ArenaTable.HighestMedals.value >= ModeGates.BossMedals.value
        && Bosses.Map.currentBossSO is { chassisSO: var boss } && !boss.IsUnlocked()
        && !_record.TakeLast(MatchesBetweenBosses).Any(match => match.Mode == Mode.Boss)
        && boss.GetTotalStatsScore() <= ((KTChassisSO)Loadout.Chassis.value!).GetTotalStatsScore() * BoldestBossRatio;

    /// <summary>
    /// Looks back five records, so a battle chosen here is at least the sixth match after the last
    /// one. With a shorter record, the first can come at once.
    /// </summary>
    private bool IsBattleDue => ArenaTable.HighestMedals.value >= ModeGates.BattleMedals.value
        && ModeGates.Tickets.m_PersistentValue.value > 0
        && !_record.TakeLast(BattleEvery - 1).Any(match => match.Mode == Mode.Battle);

    /// <summary>From the main screen to the main screen, by way of the garage and of whatever the match brings.</summary>
    public MatchRecord PlayNext()
    {
        run.PassHints();
        // A battle that is asked for skips the garage and the checks for what is due.
        var mode = Matches.IsBattleAskedFor ? Mode.Battle : Prepare();
        Enter(mode);
        var match = Fight(mode);
        _record.Add(match);
        if (mode == Mode.Boss)
        {
            LeaveBossMap();
        }

        run.PassRoad();
        return match;
    }

    private Mode Prepare()
    {
        // Goes first because the boss check reads the score of the chassis that this may upgrade
        // or replace.
        _mechanic.Service();
        return IsBossDue ? Mode.Boss : IsBattleDue ? Mode.Battle : Mode.Normal;
    }

    private void Enter(Mode mode)
    {
        run.Tap(mode switch { Mode.Boss => Matches.BossButton, Mode.Battle => Matches.BattleButton, _ => Matches.DuelButton });
        if (mode == Mode.Boss)
        {
            run.Tap("Fight");
        }

        run.WaitForFight();
    }

    private MatchRecord Fight(Mode mode)
    {
        // Taken before the fight, because a win shows only as a rise in this total.
        var (wins, start, stage) = (MatchesWon, Time.Now, Scenes.Find<KTFightingStage>()!.Entity.Name);
        var (player, strongest) = (Matches.Player!, Matches.Foes.MaxBy(foe => foe.MaxHealth)!);
        var (mine, theirs) = (MatchRecord.Describe(player), MatchRecord.Describe(strongest));
        run.Fight();
        // Health is read before the result screen is left, as a share of the maximum: 30 of 120
        // gives 0.25.
        var (seconds, left) = (Time.Now - start, (player.Health / player.MaxHealth, strongest.Health / strongest.MaxHealth));
        run.LeaveResult();
        return new MatchRecord(MatchesPlayed, mode, stage, MatchesWon > wins, seconds, mine, theirs, left);
    }

    private void LeaveBossMap()
    {
        run.WaitForButton(BackButton);
        if (Bosses.Map.Bosses.Any(boss => boss.chassisSO.IsUnlocked() && !boss.IsClaimed))
        {
            run.Tap("Claim");
            // Unpacking ends once the map's Back button can be found again, which the taps below
            // rely on.
            run.UnpackUntil(() => Sight.FindButton(BackButton) is not null);
        }

        // The map stays on a finished chapter until it is turned.
        if (BossFightManager.Instance.selectingChapterIndex < Bosses.Map.chapterIndex.value)
        {
            run.Tap("Next chapter");
        }

        run.Tap(BackButton);
    }
}
