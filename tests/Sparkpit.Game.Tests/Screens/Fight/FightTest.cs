using Sparkpit.Pilot;
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Screens;

/// <summary>A real fight scene in which the bots stand still, so that a test decides what happens.</summary>
public abstract class FightTest : IDisposable
{
    protected PilotRun Run { get; } = new(new PilotOptions { Game = PilotOptions.BlankGame });

    protected static KTRobot Player => Matches.Player!;

    protected static KTRobot Foe => Matches.Foes.First();

    public void Dispose()
    {
        Run.Dispose();
        Assert.Empty(Run.Errors);
        GC.SuppressFinalize(this);
    }

    protected static T The<T>()
        where T : Component => Scenes.Find<T>()!;

    protected void BeginFight(Mode mode)
    {
        Run.StartMatchAtOnce(mode);
        Matches.Foes.ToList().ForEach(foe => foe.AIBotController!.states.Clear());
        Run.WaitForFight();
    }
}
