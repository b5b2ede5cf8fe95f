using Sparkpit.Analytics;
using Sparkpit.Arenas;
using Sparkpit.Content.Matches;
using Sparkpit.Game.Tests.Journeys;
using Sparkpit.Pilot;
using Sparkpit.PvP;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Screens;

public sealed class PreMatchTests : JourneyTest
{
    public PreMatchTests() => Run.SkipTutorial();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_reel_stops_in_the_middle_on_the_stage_that_is_spawned(int stages)
    {
        var choices = ArenaTable.Scrapyard.Stages.Single(list => list.GetMode() == Mode.Normal).RandomStageList;
        choices.RemoveRange(stages, choices.Count - stages);
        Run.Tap(Matches.DuelButton);
        Run.WaitUntil(() => Scenes.Find<KTFightingStage>() is not null);

        var (cells, picture) =
            (Scenes.Find<KTPvPSearchingArena>()!._content.GetAllInChildren<ArenaItem>(), KTFightingStage.Instance.thumbnail);
        var middle = cells.FindIndex(cell => Vector2.Distance(cell.Rect.WorldRect.Center, Display.Size / 2) < 1);
        Assert.Equal(35, middle);
        Assert.Equal([stages == 1, true, stages == 1], cells[34..37].Select(cell => cell.GetAvatar() == picture));
    }

    [Fact]
    public void Putting_the_game_away_is_reported_once_for_each_step()
    {
        Run.Tap(Matches.DuelButton);
        for (var pauses = 0; pauses < 40 && Matches.Player is null; pauses++)
        {
            Run.Host.Window.Follow(focused: false, minimised: true);
            Run.Host.Window.Follow(focused: true, minimised: false);
            Run.Wait(0.5f);
        }

        Assert.Equal(
            ["SearchingStage", "ReviewStage", "SearchingOpponent", "MatchStarting"],
            Reported($"QuitCheck:SinglePvP:Stage_{MatchReport.StageName}:Matchmaking").Select(id => id.Split(':')[^1]));
    }

    [Fact]
    public void The_versus_screen_marks_the_stronger_side_and_counts_down_to_the_start()
    {
        Run.Tap(Matches.DuelButton);
        var steps = new BusRecorder(KTPvPEventCode.OnMatchPrepared, KTPvPEventCode.OnMatchStarted);
        Run.WaitUntil(() => steps.Take().Count > 0, timeout: 20);
        var screen = Scenes.Find<KTPvPPreparingMatchUI>()!;
        var (mine, theirs) = (Health(Contestants.Local), Health(Contestants.Opponent));
        Assert.Equal(
            (mine > theirs, theirs >= mine), (
                screen.higherPlayerHP_TMP.Entity.Active, screen.higherOpponentHP_TMP.Entity.Active));
        Assert.Equal($"{mine.RoundToInt()}", (mine > theirs ? screen.higherPlayerHP_TMP : screen.playerHP_TMP).Text);

        Run.Wait(0.5f);
        for (var second = 3; second >= 0; second--)
        {
            Assert.Equal(($"STARTS IN {second}", 0), (screen.timerTMP.Text, steps.Take().Count));
            Run.Wait(1);
        }

        Assert.Single(steps.Take());
        Assert.False(Sight.IsVisible(screen.Entity));

        static float Health(PlayerInfoVariable contestant) => PreMatchSteps.RobotOf(contestant.value).stats.GetHealth().value;
    }
}
