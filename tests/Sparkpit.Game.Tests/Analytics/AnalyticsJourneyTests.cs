/*
 * Plays real stretches of the game through the pilot and then reads the analytics journal to see
 * what was reported. Most tests skip the tutorial with a chosen number of medals, start a match,
 * let Sparring end it at a given rank and leave the result screen. AssertOnceEach then matches
 * patterns against whole journal lines, and Dispose adds a check that the run had no errors.
 */
using System.Text.RegularExpressions;
using Sparkpit.Analytics;
using Sparkpit.Arenas;
using Sparkpit.Pilot;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Analytics;

public sealed class AnalyticsJourneyTests : IDisposable
{
    private readonly PilotRun _run = new(new PilotOptions());

    public void Dispose()
    {
        // The run is disposed before the check, so a failing assertion cannot leave it open.
        _run.Dispose();
        Assert.Empty(_run.Errors);
    }

    [Fact]
    public void The_tutorial_and_the_first_duel_report_each_step_once_and_show_no_cheats()
    {
        new FirstRunJourney().Play(_run);

        string[] steps = ["Control", "Open Box", "装备", "升级", "PlaySingle"];
        // The comparison covers all progression lines in order: five steps give ten lines, and
        // each step completes before the next starts.
        Assert.Equal(
            steps.SelectMany(step => (string[])[$"progression Start FTUE {step}", $"progression Complete FTUE {step}"]),
            Journal.Lines().Where(line => line.StartsWith("progression", StringComparison.Ordinal)));
        AssertOnceEach(
            "mission Started 1",
            "design OpenBox:1:Box_1",
            "design Owned:Unlocked:1:0",
            "design Upgrade:Chainsaw:UpgradeStep_2",
            @"resource Sink Money \d+ Upgrade .+",
            @"design SinglePvP:Start:1:Stage_\w+:Times_1 0",
            @"design SinglePvP:(Victory|Defeated):1:Stage_\w+:Times_1 \d\d?",
            "design AIProfile:Noob_(PlayerAdvantage|Even|OpponentAdvantage):(Victory|Defeated)");
        Assert.Null(Sight.FindButton("Dev"));
    }

    [Fact]
    public void A_battle_reports_its_rank_and_no_duel()
    {
        _run.SkipTutorial(medals: 120);

        _run.PlayMatch(Matches.BattleButton);

        // The last digit must be 0 or 5, so the interaction time is reported in multiples of five.
        AssertOnceEach(
            "design UnlockBattlePvP:0",
            @"design BattlePvP:Top_[1-6]:1:Stage_\w+:Times_1 \d+",
            @"design BattleInteractionTime:1:Top_[1-6]:Times_1:\d*[05]");
        Assert.DoesNotContain(Journal.Lines(), line => line.Contains("SinglePvP", StringComparison.Ordinal));
    }

    [Fact]
    public void A_boss_lost_to_and_then_beaten_reports_each_attempt_and_its_prize_and_no_duel()
    {
        _run.SkipTutorial(medals: 60);
        _run.Tap(Matches.BossButton);
        // Rank 2 loses the first attempt and rank 1 wins the second, which gives Start, Fail,
        // Start, Complete below.
        foreach (var rank in (int[])[2, 1])
        {
            _run.Tap("Fight");
            _run.WaitForFight();
            Sparring.FinishAt(rank);
            _run.LeaveResult();
        }

        // Split at colons, a line gives "design BossFight", "Junk Barons", "Boss1" and then the
        // outcome, at index 3.
        Assert.Equal(
            ["Start", "Fail", "Start", "Complete"],
            Journal.Lines().Where(line => line.StartsWith("design BossFight:Junk Barons:Boss1:", StringComparison.Ordinal))
                .Select(line => line.Split(':')[3]));
        AssertOnceEach("resource Source Money 150 PvP Boss", "progression Complete FTUE PlayBossFight");
        Assert.DoesNotContain(Journal.Lines(), line => Regex.IsMatch(line, "SinglePvP|AIProfile"));
    }

    [Fact]
    public void A_milestone_is_reported_when_it_is_reached_and_its_coins_when_they_are_claimed()
    {
        _run.SkipTutorial(medals: 15);
        foreach (var rank in (int[])[1, 2])
        {
            _run.Tap(Matches.DuelButton);
            _run.WaitForFight();
            Sparring.FinishAt(rank);
            _run.LeaveResult();
            _run.PassRoad();
        }

        // The first two patterns work together: the broad one allows a single TrophyRoad design
        // line in all, and the next says which one it is.
        AssertOnceEach(
            "design TrophyRoad:.+",
            "design TrophyRoad:40:0",
            "mission Complete",
            "mission Started 2",
            "resource Source Money 150 TrophyRoad .+",
            "resource Source Money 50 PvP 竞技场 1 Victory",
            @"resource Sink Medal \d+ PvP 竞技场 1 Lose");
    }

    [Fact]
    public void A_kill_counts_for_the_player_even_when_a_moving_floor_has_taken_the_robots_body()
    {
        _run.SkipTutorial(medals: 120);
        _run.Tap(Matches.BattleButton);
        _run.WaitForFight();
        var (player, victim) = (Matches.Player!, Matches.Foes.First());
        // The weapon is fetched before the body is moved, because a search under the player no
        // longer reaches what hangs on the body afterwards.
        var weapon = player.Entity.GetInChildren<KTPart>()!;
        player.ChassisInstanceTransform!.SetParent(KTFightingStage.Instance.Entity);
        // Health must be 0 before the damage event goes out, so that the hit is taken for a kill.
        victim.Health = 0;
        GameEventHandler.Invoke(RobotStatusEventCode.OnRobotDamaged, victim, 1f, 0f, weapon);
        Sparring.FinishAt(rank: 1);
        _run.LeaveResult();

        AssertOnceEach(@"design BattlePvP_Top1:1:Stage_\w+:Kill_1 \d+");
    }

    [Fact]
    public void A_count_of_battles_lost_during_one_is_read_and_stored_as_that_one()
    {
        const string FirstArenasBattles = "0Battle";
        _run.SkipTutorial(medals: 120);
        _run.Tap(Matches.BattleButton);
        _run.WaitForFight();
        // The stored count vanishes in mid-battle. The report must still say Times_1, and the
        // store must hold 1 again afterwards.
        SettingsStore.Delete(FirstArenasBattles);
        Sparring.FinishAt(rank: 1);
        _run.LeaveResult();

        AssertOnceEach(@"design BattlePvP:Top_1:1:Stage_\w+:Times_1 \d+");
        Assert.Equal((true, 1), (SettingsStore.Has(FirstArenasBattles), SettingsStore.GetInt(FirstArenasBattles)));
    }

    [Fact]
    public void A_journal_that_cannot_be_written_disturbs_nothing()
    {
        _run.SkipTutorial();
        // A directory at the journal's path makes every write fail, and the file has to go first
        // because both cannot have the same name.
        File.Delete(AnalyticsJournal.Path);
        Directory.CreateDirectory(AnalyticsJournal.Path);

        _run.PlayMatch(Matches.DuelButton);

        Assert.True(Matches.IsHome);
    }

    private static void AssertOnceEach(params string[] patterns)
    {
        // The anchors make a pattern cover the whole line. Alternatives need brackets, as in
        // (Victory|Defeated), or each anchor would bind to only one of them. Other lines and their
        // order are not checked.
        var lines = Journal.Lines();
        Assert.All(patterns, pattern => Assert.Single(lines, line => Regex.IsMatch(line, $"^{pattern}$")));
    }
}
