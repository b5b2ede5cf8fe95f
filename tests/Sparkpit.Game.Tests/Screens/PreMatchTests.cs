/*
 * Follows what happens between the tap on a mode's button and the start of the match: the reel of
 * stages, the versus screen, the countdown, and the reports made when the game is put away. The
 * constructor skips the tutorial so that the duel button can be tapped at once. Where timing
 * matters, a BusRecorder tells when the match is prepared and when it starts.
 */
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
        // The arena's own list is shortened before the tap, so the search has just one or two
        // stages to choose from.
        choices.RemoveRange(stages, choices.Count - stages);
        Run.Tap(Matches.DuelButton);
        Run.WaitUntil(() => Scenes.Find<KTFightingStage>() is not null);

        var (cells, picture) =
            (Scenes.Find<KTPvPSearchingArena>()!._content.GetAllInChildren<ArenaItem>(), KTFightingStage.Instance.thumbnail);
        // The middle cell is the one whose centre is less than one unit from the centre of the
        // display. FindIndex gives -1 if the reel stopped between two cells.
        var middle = cells.FindIndex(cell => Vector2.Distance(cell.Rect.WorldRect.Center, Display.Size / 2) < 1);
        Assert.Equal(35, middle);
        // Cells 34, 35 and 36 are compared. With a single stage all three show its picture; with
        // two, the neighbours must show the other one.
        Assert.Equal([stages == 1, true, stages == 1], cells[34..37].Select(cell => cell.GetAvatar() == picture));
    }

    [Fact]
    public void Putting_the_game_away_is_reported_once_for_each_step()
    {
        Run.Tap(Matches.DuelButton);
        // Up to 40 rounds of half a second, ending early once the player exists. A step that
        // outlasts a round is interrupted repeatedly, yet must appear once in the reports.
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
    public void The_versus_screen_marks_the_stronger_side()
    {
        Run.Tap(Matches.DuelButton);
        var steps = new BusRecorder(KTPvPEventCode.OnMatchPrepared);
        Run.WaitUntil(() => steps.Take().Count > 0, timeout: 20);
        var screen = Scenes.Find<KTPvPPreparingMatchUI>()!;
        var (mine, theirs) = (Health(Contestants.Local), Health(Contestants.Opponent));
        // Equal health marks the opponent: 100 against 100 gives (false, true).
        Assert.Equal(
            (mine > theirs, theirs >= mine), (
                screen.higherPlayerHP_TMP.Entity.Active, screen.higherOpponentHP_TMP.Entity.Active));
        // The player's health stands in a different label when it is the higher one, so the label
        // is chosen by the same comparison.
        Assert.Equal($"{mine.RoundToInt()}", (mine > theirs ? screen.higherPlayerHP_TMP : screen.playerHP_TMP).Text);

        static float Health(PlayerInfoVariable contestant) => PreMatchSteps.RobotOf(contestant.value).stats.GetHealth().value;
    }

    /// <summary>
    /// Before a duel, a battle and a boss fight alike, the count shows each second left for a second, down to 0, and goes
    /// in the frame in which the match starts: it does not stand over the arena while the screen fades.
    /// </summary>
    [Theory]
    [InlineData(Matches.DuelButton)]
    [InlineData(Matches.BattleButton)]
    [InlineData(Matches.BossButton)]
    public void The_count_before_a_match_shows_each_second_to_0_and_goes_as_the_match_starts(string button)
    {
        Run.SkipTutorial(medals: 140);
        var steps = new BusRecorder(KTPvPEventCode.OnMatchPrepared, KTPvPEventCode.OnMatchStarted);
        Run.Tap(button);
        // The boss button alone needs a second tap before the match is prepared.
        if (button == Matches.BossButton)
        {
            Run.Tap("Fight");
        }

        Run.WaitUntil(() => steps.Take().Count > 0, timeout: 20);
        var count = button == Matches.BattleButton
            ? Scenes.Find<KTPvPPreparingBattleModeMatchUI>()!.matchStartInTimerTMP
            : Scenes.FindAll<VersusScreen>().Single(screen => screen.Entity.ActiveInScene).timerTMP;
        var shown = new List<(string Text, int Frames)>();
        // Take hands over the events recorded since the last call, so the prepared event is
        // already used up and the loop ends on the start. Each pass reads the label before
        // stepping, and equal texts in a row are merged into one entry with a frame count.
        for (var frames = 0; steps.Take().Count == 0; frames++)
        {
            // Four numbers of about 60 frames make 240, so 300 leaves room and still stops a
            // countdown that never ends.
            Assert.InRange(frames, 0, 300);
            if (count.Entity.ActiveInScene && shown is [.., var last] && last.Text == count.Text)
            {
                shown[^1] = last with { Frames = last.Frames + 1 };
            }
            else if (count.Entity.ActiveInScene)
            {
                shown.Add((count.Text, 1));
            }

            Run.Step();
        }

        // Read in the very frame that reported the start, with no further step in which the label
        // could still go.
        Assert.False(count.Entity.ActiveInScene);
        Assert.Equal(["STARTS IN 3", "STARTS IN 2", "STARTS IN 1", "STARTS IN 0"], shown.Select(step => step.Text));
        Assert.All(shown, step => Assert.InRange(step.Frames, 59, 61));
    }
}
