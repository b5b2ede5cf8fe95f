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
    private const string BossButton = "Boss", BackButton = "Back";

    private readonly Mechanic _mechanic = new(run);
    private readonly List<MatchRecord> _record = [];

    public static int MatchesPlayed => ArenaTable.All.Sum(arena => arena.totalNumOfPlayedMatches);

    public static int MatchesWon => ArenaTable.All.Sum(arena => arena.totalNumOfWonMatches);

    public IReadOnlyList<MatchRecord> Record => _record;

    public int Upgrades => _mechanic.Upgrades;

    private bool IsBossDue => ArenaTable.HighestMedals.value >= ModeGates.BossMedals.value
        && Bosses.Map.currentBossSO is { chassisSO: var boss } && !boss.IsUnlocked()
        && !_record.TakeLast(MatchesBetweenBosses).Any(match => match.Mode == Mode.Boss)
        && boss.GetTotalStatsScore() <= ((KTChassisSO)Loadout.Chassis.value!).GetTotalStatsScore() * BoldestBossRatio;

    private bool IsBattleDue => ArenaTable.HighestMedals.value >= ModeGates.BattleMedals.value
        && ModeGates.Tickets.m_PersistentValue.value > 0
        && !_record.TakeLast(BattleEvery - 1).Any(match => match.Mode == Mode.Battle);

    /// <summary>From the main screen to the main screen, by way of the garage and of whatever the match brings.</summary>
    public MatchRecord PlayNext()
    {
        var mode = ModePointedAt() ?? Prepare();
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

    private static string Describe(KTChassisSO chassis) => chassis.IsSpecial
        ? chassis.Name
        : string.Join("+", chassis.slots.Where(slot => slot.Part is not (null or KTWheelSO)).Select(slot => slot.Part!.Name).Prepend(chassis.Name));

    /// <summary>A mode that has just opened lets nothing else be tapped.</summary>
    private Mode? ModePointedAt()
    {
        run.Wait(1);
        return Newcomer.PointedAt.FirstOrDefault()?.Entity.Name switch
        {
            BossButton => Mode.Boss,
            Matches.BattleButton => Mode.Battle,
            _ => null,
        };
    }

    private Mode Prepare()
    {
        _mechanic.Service();
        return IsBossDue ? Mode.Boss : IsBattleDue ? Mode.Battle : Mode.Normal;
    }

    private void Enter(Mode mode)
    {
        run.Tap(mode switch { Mode.Boss => BossButton, Mode.Battle => Matches.BattleButton, _ => Matches.DuelButton });
        if (mode == Mode.Boss)
        {
            run.Tap("Fight");
        }

        run.WaitForFight();
    }

    private MatchRecord Fight(Mode mode)
    {
        var mine = Matches.Player!.ChassisInstance!.ChassisSO!;
        var theirs = Matches.Foes.Select(foe => foe.ChassisInstance!.ChassisSO!).MaxBy(chassis => chassis.GetTotalStatsScore())!;
        var (wins, start) = (MatchesWon, Time.Now);
        var match = new MatchRecord(
            MatchesPlayed + 1, mode, ArenaTable.Chosen.value!.Name, IsWon: false, Seconds: 0,
            Describe(mine), mine.GetTotalStatsScore(), Describe(theirs), theirs.GetTotalStatsScore());

        run.Fight();
        var seconds = Time.Now - start;
        run.LeaveResult();
        return match with { IsWon = MatchesWon > wins, Seconds = seconds };
    }

    private void LeaveBossMap()
    {
        run.WaitForButton(BackButton);
        if (Bosses.Map.Bosses.Any(boss => boss.chassisSO.IsUnlocked() && !boss.IsClaimed))
        {
            run.Tap("Claim");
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
