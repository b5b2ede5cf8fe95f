using System.Text.RegularExpressions;
using Sparkpit.Analytics;
using Sparkpit.Pilot;

namespace Sparkpit.Game.Tests.Analytics;

public sealed class AnalyticsJourneyTests : IDisposable
{
    private readonly PilotRun _run = new(new PilotOptions());

    public void Dispose()
    {
        _run.Dispose();
        Assert.Empty(_run.Errors);
    }

    [Fact]
    public void The_tutorial_and_the_first_duel_report_each_step_once_and_show_no_cheats()
    {
        new FirstRunJourney().Play(_run);

        string[] steps = ["Control", "Open Box", "装备", "升级", "PlaySingle"];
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

        AssertOnceEach(
            "design UnlockBattlePvP:0",
            @"design BattlePvP:Top_[1-6]:1:Stage_\w+:Times_1 \d+",
            @"design BattleInteractionTime:1:Top_[1-6]:Times_1:\d*[05]");
        Assert.DoesNotContain(Journal.Lines(), line => line.Contains("SinglePvP", StringComparison.Ordinal));
    }

    [Fact]
    public void A_journal_that_cannot_be_written_disturbs_nothing()
    {
        _run.SkipTutorial();
        File.Delete(AnalyticsJournal.Path);
        Directory.CreateDirectory(AnalyticsJournal.Path);

        _run.PlayMatch(Matches.DuelButton);

        Assert.True(Matches.IsHome);
    }

    private static void AssertOnceEach(params string[] patterns)
    {
        var lines = Journal.Lines();
        Assert.All(patterns, pattern => Assert.Single(lines, line => Regex.IsMatch(line, $"^{pattern}$")));
    }
}
