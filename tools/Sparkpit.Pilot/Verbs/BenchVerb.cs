using System.CommandLine;
using System.Diagnostics;
using Sparkpit.Robots;

namespace Sparkpit.Pilot;

/// <summary>Times a real six-robot battle with its HUD. Nobody is let die, so that all six fight throughout.</summary>
internal sealed class BenchVerb() : Verb("bench", "Measures a six-robot battle with its HUD, after a warm-up.")
{
    private const int MedalsForBattles = 130;
    private const int WarmUpFrames = 20 * 60, MeasuredFrames = 60 * 60, DrawnFrames = 10 * 60;

    public override void Run(ParseResult given, PilotRun run, JsonObject report)
    {
        if (run.View is { } view)
        {
            run.Step();
            view.Draw();
            var age = TimeProvider.System.GetUtcNow() - Process.GetCurrentProcess().StartTime;
            report["startMs"] = Math.Round(age.TotalMilliseconds);
        }

        // The first battle only has the code compiled and optimised.
        Play(StartBattle(run), WarmUpFrames + MeasuredFrames, run.Step);
        var robots = StartBattle(run);
        Play(robots, WarmUpFrames, run.Step);
        var (milliseconds, bytes) = Play(robots, MeasuredFrames, run.Step);
        report["simSpeed"] = Math.Round(PilotRun.FrameSeconds * 1000 / milliseconds.Average(), 1);
        report["frameMsP99"] = Math.Round(milliseconds.Order().ElementAt(MeasuredFrames * 99 / 100), 2);
        report["bytesPerFrame"] = bytes / MeasuredFrames;
        if (run.View is not null)
        {
            var drawn = Play(StartBattle(run), DrawnFrames, frames =>
            {
                run.Step(frames);
                run.View.Draw();
            });
            report["fps"] = Math.Round(1000 / drawn.Milliseconds.Average(), 1);
            report["fpsMedian"] = Math.Round(1000 / drawn.Milliseconds.Order().ElementAt(DrawnFrames / 2), 1);
            report["drawCalls"] = run.View.DrawCalls;
        }

        report["rssMb"] = Environment.WorkingSet >> 20;
    }

    private static List<KTRobot> StartBattle(PilotRun run)
    {
        run.StartOver();
        run.SkipTutorial(MedalsForBattles);
        run.Tap(Matches.BattleButton);
        run.WaitForFight();
        run.Host.Input.PressKey(Key.W);
        return [Matches.Player!, .. Matches.Foes];
    }

    private static (double[] Milliseconds, long Bytes) Play(List<KTRobot> robots, int frames, Action<int> step)
    {
        var (milliseconds, bytes) = (new double[frames], 0L);
        for (var frame = 0; frame < frames; frame++)
        {
            robots.FindAll(robot => robot.HealthPercentage < 0.5f).ForEach(robot => robot.Health = robot.MaxHealth);
            var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            step(1);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            milliseconds[frame] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }

        if (robots.Exists(robot => !robot.IsFighting))
        {
            throw new PilotException("A robot was out of the battle before the measurement ended.");
        }

        return (milliseconds, bytes);
    }
}
