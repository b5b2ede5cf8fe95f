using Sparkpit.Pilot;

namespace Sparkpit.Game.Tests.Robustness;

/// <summary>A game played as far as the set-up takes it and then stopped, so that its saved files can be harmed.</summary>
public abstract class StoppedGameTest : IDisposable
{
    protected StoppedGameTest(Action<PilotRun> play)
    {
        play(Run);
        Folder = App.DataFolder;
        Run.Stop();
    }

    protected PilotRun Run { get; } = new(new PilotOptions());

    /// <summary>Where the stopped game kept its saved files.</summary>
    protected string Folder { get; }

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(Run.Errors.Count == 0, string.Join('\n', Run.Errors.Distinct()));
    }
}
