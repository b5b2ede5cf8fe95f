using Sparkpit.Pilot;

namespace Sparkpit.Game.Tests.Robustness;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(400)]
    public void Random_play_gives_no_error_and_no_dead_end(int? medals)
    {
        using var run = new PilotRun(new PilotOptions());
        if (medals is not null)
        {
            run.SkipTutorial(medals.Value);
        }

        var monkey = new Monkey(run);
        monkey.Play(seconds: 250);

        Assert.Empty(run.Errors);
        Assert.Empty(monkey.DeadEnds);
    }
}
