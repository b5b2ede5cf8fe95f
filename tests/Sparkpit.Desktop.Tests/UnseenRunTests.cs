using Sparkpit.Content.Developer;
using Sparkpit.Pilot;
using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Desktop.Tests;

public sealed class UnseenRunTests
{
    /// <summary>
    /// The six-robot battle, with its HUD and the player's robot steered through the view, played seen and unseen from one
    /// seed: every body of every robot ends where it did, to the bit, and so does every robot's health. The unseen run did
    /// leave the picture's work out: its stands are empty and its health bars never moved, where the seen run's did.
    /// </summary>
    [Fact]
    public void A_battle_that_nobody_sees_plays_as_one_that_is_seen()
    {
        var seen = Play(unseen: false);
        var unseen = Play(unseen: true);

        Assert.Equal(seen.Bodies, unseen.Bodies);
        Assert.Equal(seen.Health, unseen.Health);
        Assert.True(seen.BarsMoved && seen.CrowdsShown, "the seen run laid out no bar, or showed no stand");
        Assert.False(unseen.BarsMoved || unseen.CrowdsShown, "the unseen run laid out a bar, or showed a stand");
    }

    /// <summary>
    /// A seated fight reads where the labels are laid out, frame by frame, headless though it is: they must have moved and
    /// been hidden, as only the layout does.
    /// </summary>
    [Fact]
    public void A_seated_fight_is_seen_and_its_labels_laid_out()
    {
        string[] fights = [typeof(PilotRun).Assembly.Location, "fights", "--mode", "battle", "--count", "1", "--seated"];
        var report = System.Text.Json.Nodes.JsonNode.Parse(ChildProcess.Run("dotnet", fights)[^1])!;

        Assert.True(report["labelTravelMaxPx"]!.GetValue<double>() > 0, report.ToJsonString());
        Assert.NotEmpty(report["framesWithLabelHidden"]!.AsObject());
    }

    private static Outcome Play(bool unseen)
    {
        const int Frames = 20 * 60;
        using var run = new PilotRun(new PilotOptions { Unseen = unseen });
        var robots = BenchBattleRun.Begin(run);
        var bars = Scenes.FindAll<HealthBar>();
        var barsAt = bars.Select(bar => bar.Entity.Position).ToList();
        for (var frame = 0; frame < Frames; frame++)
        {
            BenchBattle.Heal(robots);
            run.Step();
        }

        Assert.Empty(run.Errors);
        Assert.Equal(6, robots.Count);
        return new Outcome(
            [.. robots.SelectMany(robot => robot.Entity.GetAllInChildren<Body>()).Select(body => (body.Position, body.Rotation))],
            [.. robots.Select(robot => robot.Health)],
            bars.Count > 0 && bars.Select(bar => bar.Entity.Position).Where((at, i) => at != barsAt[i]).Any(),
            Scenes.Entities().Any(entity => entity.Name == "Crowd"));
    }

    private sealed record Outcome(
        List<(Vector3 Position, Quaternion Rotation)> Bodies, List<float> Health, bool BarsMoved, bool CrowdsShown);
}
