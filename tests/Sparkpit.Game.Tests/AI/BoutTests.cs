/*
 * Lets bots fight whole bouts through the pilot and judges the results. A FightCard describes the
 * fight, Open sets up the bout with a given number, and Finish plays it out and returns its
 * result. Play gathers a series into a Tally, and the run they share collects the errors.
 */
using Sparkpit.AI;
using Sparkpit.Pilot;
using Sparkpit.PvP;

namespace Sparkpit.Game.Tests.AI;

/// <summary>A short sample of what the pilot's fights measure in hundreds. The bounds leave room for luck.</summary>
public sealed class BoutTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the replay test swaps in a run with other options.
    /// </summary>
    private PilotRun _run = new(new PilotOptions { Game = PilotOptions.BlankGame });

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(Mode.Normal, 20, 15, 45)]
    [InlineData(Mode.Battle, 3, 25, 91)]
    [InlineData(Mode.Boss, 9, 8, 61)]
    public void Bots_finish_their_fights_without_trouble(Mode mode, int count, float shortestMedian, float longestMedian)
    {
        var tally = Play(new FightCard(mode), count);
        var story = string.Join(Environment.NewLine, tally.Bouts);

        Assert.Empty(_run.Errors);
        // The division is whole-numbered: 20 bouts need 13 knockouts, 3 need 2 and 9 need 6. The
        // story lists every bout if the check fails.
        Assert.True(tally.Escaped == 0 && tally.Stalled <= 2 && tally.Knockouts >= count * 2 / 3, story);
        Assert.InRange(tally.MedianSeconds, shortestMedian, longestMedian);
    }

    [Theory]
    [InlineData(Mode.Normal)]
    [InlineData(Mode.Battle)]
    [InlineData(Mode.Boss)]
    public void A_short_fight_on_each_stage_keeps_every_robot_on_it(Mode mode)
    {
        var card = new FightCard(mode, Seconds: 20);
        var bouts = card.StageNames.Select(stage => (card with { Stage = stage }).Open(_run, 0).Finish()).ToList();

        Assert.Empty(_run.Errors);
        Assert.Empty(bouts.SelectMany(bout => bout.Escapes));
    }

    [Fact]
    public void The_hardest_driver_usually_beats_the_easiest_in_the_same_robot()
    {
        var tally = Play(new FightCard(Mode.Normal, Lineup.Mirror), count: 30);
        Assert.InRange(tally.WinsOf(DifficultyType.Insane), 17, 30);
    }

    /// <summary>Uneven frames are drawn from the bout's own seed as well.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bout_played_again_goes_the_same_way(bool unevenFrames)
    {
        // The run made by the field initializer is disposed before another takes its place.
        _run.Dispose();
        _run = new(new PilotOptions { Game = PilotOptions.BlankGame, UnevenFrames = unevenFrames });
        var card = new FightCard(Mode.Normal);
        // Bout 1 is played once after bout 0 and once more by itself. Equal texts show that it
        // depends on its number and not on what ran before it.
        var inASeries = Play(card, count: 2).Bouts[1];
        Assert.Equal(inASeries.ToString(), card.Open(_run, 1).Finish().ToString());
    }

    [Fact]
    public void A_bot_that_stands_idle_and_a_robot_under_the_floor_are_both_reported()
    {
        var bout = new FightCard(Mode.Normal, Stage: "IceRink").Open(_run, 0);
        bout.Robots.ForEach(robot => robot.AIBotController!.StopStateMachine());
        bout.Robots.ForEach(robot => robot.EnabledAllParts(false));
        // With brains and parts off, eleven idle seconds are enough for both robots to be reported
        // as stalled. Only then is one put under the floor.
        bout.Play(seconds: 11);
        bout.Robots[0].ChassisInstanceTransform!.Position = Vector3.Down * 30;

        var result = bout.Finish();
        Assert.Equal(2, result.Stalls.Count);
        Assert.Single(result.Escapes);
    }

    /// <summary>
    /// The query is lazy, so each bout is finished before the next is opened, and Bouts[n] is bout
    /// number n.
    /// </summary>
    private Tally Play(FightCard card, int count) =>
        new([.. Enumerable.Range(0, count).Select(number => card.Open(_run, number).Finish())]);
}
