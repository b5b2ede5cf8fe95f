using Sparkpit.Content.Developer;
using Sparkpit.Pilot;
using Sparkpit.Robots;

namespace Sparkpit.Desktop.Tests;

public sealed class DrawnFrameTests
{
    [WindowFact]
    public void A_drawn_frame_of_the_six_robot_battle_allocates_next_to_nothing()
    {
        using var run = new PilotRun(new PilotOptions { Window = true, Size = (405, 720) });
        BenchBattle.Prepare();
        run.WaitUntil(() => BenchBattle.IsHome, timeout: 30);
        run.Wait(1);
        BenchBattle.Start();
        run.WaitUntil(() => BenchBattle.HasBegun, timeout: 30);
        BenchBattle.Drive();
        var robots = BenchBattle.Robots;
        Fight(run, robots, frames: 300);

        // Hits, wheels in the mud and pickups still make a few small objects; the HUD's pictures, once drawn, make none.
        const int Frames = 240;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight(run, robots, Frames);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 512);
        Assert.Empty(run.Errors);
    }

    private static void Fight(PilotRun run, List<KTRobot> robots, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            BenchBattle.Heal(robots);
            run.Step();
            run.View!.Draw();
        }
    }
}
