using Sparkpit.Content.Developer;
using Sparkpit.Pilot;
using Sparkpit.Robots;

namespace Sparkpit.Desktop.Tests;

/// <summary>The benchmark's six-robot battle, reached from a new save as the benchmark reaches it.</summary>
internal static class BenchBattleRun
{
    /// <summary>Plays through the splash and a second at home into the battle, with the player's robot driving; gives its robots.</summary>
    public static List<KTRobot> Begin(PilotRun run)
    {
        BenchBattle.Prepare();
        run.WaitUntil(() => BenchBattle.IsHome, timeout: 30);
        run.Wait(1);
        BenchBattle.Start();
        run.WaitUntil(() => BenchBattle.HasBegun, timeout: 30);
        BenchBattle.Drive();
        return BenchBattle.Robots;
    }
}
