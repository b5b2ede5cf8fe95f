using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Text.Json.Nodes;
using Sparkpit.Content.Developer;
using Sparkpit.Desktop.Graphics;
using Sparkpit.Robots;

namespace Sparkpit.Desktop.Developer;

/// <summary>
/// Times the <see cref="BenchBattle"/> for the pilot's bench and for the game's developer mode alike: the launch and the
/// screens up to the battle, a warm-up in it, and then a second battle on a new save, the same in every run, whose frames
/// are timed without drawing and, with a window, drawn. Every frame stands for 1/60 s and follows the last as fast as it
/// can.
/// </summary>
/// <param name="startOver">Quits and starts the game anew on a new save.</param>
/// <param name="step">Runs one frame. The game has just been started on a new save when the benchmark begins.</param>
/// <param name="view">Where frames are drawn; null for none.</param>
public sealed class Benchmark(Action startOver, Action step, GameView? view)
{
    private const float FrameSeconds = 1f / 60;
    private const int FramesASecond = 60;
    private const int HomeFrames = FramesASecond, LongestWaitFrames = 60 * FramesASecond;
    private const int SettleFrames = 20 * FramesASecond, HeadlessFrames = 60 * FramesASecond;
    private const int DrawnSettleFrames = 2 * FramesASecond, DrawnFrames = 20 * FramesASecond;

    /// <summary>How long after a scene change its frames count as its own.</summary>
    private const int SceneChangeFrames = FramesASecond / 2;

    private static readonly TimeSpan s_quiet = TimeSpan.FromSeconds(2), s_longestWarmUp = TimeSpan.FromMinutes(3);

    private readonly List<(string Change, double Milliseconds)> _sceneChanges = [];
    private readonly double[] _times = new double[Math.Max(HeadlessFrames, DrawnFrames)];
    private int _framesSinceChange = SceneChangeFrames;
    private DateTimeOffset? _firstFrameEnd;
    private long _triangles, _shadowTriangles;

    private const string Rollup = "/proc/self/smaps_rollup", Map = "/proc/self/smaps";

    /// <summary>Names a file for the memory's map at the point where its figures are taken, mapping by mapping.</summary>
    private const string MemoryMapVariable = "SPARKPIT_MEMORY_MAP";

    private bool Draws => view is not null;

    /// <summary>Writes its figures into the report.</summary>
    /// <exception cref="BenchmarkException">It could not finish.</exception>
    public void Run(JsonObject report)
    {
        report["size"] = $"{Runtime.Host.DisplaySize.X}x{Runtime.Host.DisplaySize.Y}";

        // Frames are shown as the game's own loop shows them when nothing is left to wait for.
        view?.ShowsLate = true;
        var robots = Launch(report);
        WarmUp(robots, report);
        startOver();
        robots = StartBattle(drawn: false);
        Fight(robots, SettleFrames, drawn: false);
        var waited = WaitForCompiler();
        TimeHeadless(robots, report);
        if (view is not null)
        {
            Fight(robots, DrawnSettleFrames, drawn: true);
            waited += WaitForCompiler();
            TimeDrawn(robots, view, report);
            if (CallProbe.IsOn)
            {
                ProbeCalls(robots, report);
            }
        }

        report["compilerWaitSeconds"] = Math.Round(waited.TotalSeconds, 1);

        report["rssMb"] = Environment.WorkingSet >> 20;
        report["memory"] = Memory();
        GoHome(robots);
        var changes = new JsonObject();
        foreach (var (change, milliseconds) in _sceneChanges)
        {
            ((JsonArray)(changes[change] ??= new JsonArray())).Add(Math.Round(milliseconds, 1));
        }

        report["sceneChanges"] = changes;
        report["sceneChangeMsMax"] = Math.Round(_sceneChanges.Max(change => change.Milliseconds), 1);
    }

    /// <summary>
    /// What the working set is made of, in MB: the collector's heap, the C heap's live blocks and all that it holds, the
    /// mapped files (the program, its libraries and the graphics driver's), with a window the textures' pixels and, last,
    /// the collector's heap after a full collection.
    /// </summary>
    private JsonObject Memory()
    {
        var memory = new JsonObject { ["managedMb"] = GC.GetGCMemoryInfo().HeapSizeBytes >> 20 };
        if (CHeap.Figures() is var (inUse, held))
        {
            (memory["cHeapLiveMb"], memory["cHeapHeldMb"]) = (inUse >> 20, held >> 20);
        }

        if (File.Exists(Rollup))
        {
            var kilobytes = File.ReadLines(Rollup).Select(line => line.Split(':', StringSplitOptions.TrimEntries))
                .Where(pair => pair.Length == 2 && pair[1].EndsWith(" kB", StringComparison.Ordinal))
                .ToDictionary(pair => pair[0], pair => long.Parse(pair[1][..^3], CultureInfo.InvariantCulture));
            memory["anonymousMb"] = kilobytes.GetValueOrDefault("Anonymous") >> 10;
            memory["filesMb"] = (kilobytes.GetValueOrDefault("Rss") - kilobytes.GetValueOrDefault("Anonymous")) >> 10;
        }

        if (Environment.GetEnvironmentVariable(MemoryMapVariable) is { Length: > 0 } map && File.Exists(Map))
        {
            // Copied as text, since a copy of the file would take its read-only mode and stand in the way of the next run.
            File.WriteAllText(map, File.ReadAllText(Map));
            CHeap.WriteArenas(map + ".arenas.xml");
        }

        if (Draws)
        {
            memory["texturesMb"] = Graphics.GpuTexture.AliveBytes >> 20;
        }

        // The heap as the collector last left it holds what died since its last full collection too, which swings with
        // when that came; what is still live after a full, compacting one is what the game holds. Read last, as it moves
        // the others.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        memory["managedLiveMb"] = GC.GetGCMemoryInfo(GCKind.FullBlocking).HeapSizeBytes >> 20;
        return memory;
    }

    /// <summary>The first battle, from the first frame of the game, drawn if there is a window.</summary>
    private List<KTRobot> Launch(JsonObject report)
    {
        var robots = StartBattle(Draws);
        report["startMs"] = Math.Round((_firstFrameEnd - Process.GetCurrentProcess().StartTime)!.Value.TotalMilliseconds);
        report["splashEndMs"] = _sceneChanges.Find(change => change.Change.StartsWith("SplashScene to ", StringComparison.Ordinal))
            is { Change: not null } end ? Math.Round(end.Milliseconds, 1) : null;
        return robots;
    }

    /// <summary>From the first frame of a new save, through the splash, the main screen and the screens before the match.</summary>
    private List<KTRobot> StartBattle(bool drawn)
    {
        BenchBattle.Prepare();
        PlayUntil(() => BenchBattle.IsHome, drawn, "the main screen");
        Play(HomeFrames, drawn);
        BenchBattle.Start();
        PlayUntil(() => BenchBattle.HasBegun, drawn, "the battle to begin");
        BenchBattle.Drive();
        return BenchBattle.Robots;
    }

    /// <summary>Loses the battle, continues from the result screen and waits at home for the scene change's frames.</summary>
    private void GoHome(List<KTRobot> robots)
    {
        BenchBattle.Lose(robots);
        PlayUntil(BenchBattle.TryContinue, Draws, "the result screen");
        PlayUntil(() => BenchBattle.IsHome, Draws, "the main screen");
        Play(SceneChangeFrames, Draws);
    }

    /// <summary>
    /// Fights until the runtime has compiled nothing new for a while: first without drawing, which reaches more of the
    /// fight sooner, and then, with a window, drawn.
    /// </summary>
    private void WarmUp(List<KTRobot> robots, JsonObject report)
    {
        var (started, frames) = (Stopwatch.GetTimestamp(), 0);
        var settled = WarmUp(robots, drawn: false, ref frames);
        settled &= !Draws || WarmUp(robots, drawn: true, ref frames);
        RequireFighting(robots);
        report["warmUpSeconds"] = Math.Round(Stopwatch.GetElapsedTime(started).TotalSeconds, 1);
        report["warmUpGameSeconds"] = Math.Round(frames * FrameSeconds);
        report["warmUpSettled"] = settled;
        report["methodsCompiled"] = JitInfo.GetCompiledMethodCount();
    }

    /// <summary>
    /// Lets the runtime finish what the new save's start has given it to compile, without running frames, so that the
    /// battle stays the same in every run.
    /// </summary>
    private static TimeSpan WaitForCompiler()
    {
        var started = Stopwatch.GetTimestamp();
        var (compiled, quietSince) = (JitInfo.GetCompiledMethodCount(), started);
        while (Stopwatch.GetElapsedTime(quietSince) < s_quiet && Stopwatch.GetElapsedTime(started) < s_longestWarmUp)
        {
            Thread.Sleep(s_quiet / 20);
            if (JitInfo.GetCompiledMethodCount() is var now && now != compiled)
            {
                (compiled, quietSince) = (now, Stopwatch.GetTimestamp());
            }
        }

        return Stopwatch.GetElapsedTime(started);
    }

    /// <summary>False if the runtime was still compiling when the time ran out.</summary>
    private bool WarmUp(List<KTRobot> robots, bool drawn, ref int frames)
    {
        var started = Stopwatch.GetTimestamp();
        var (compiled, quietSince) = (JitInfo.GetCompiledMethodCount(), started);
        for (; Stopwatch.GetElapsedTime(started) < s_longestWarmUp; frames++)
        {
            BenchBattle.Heal(robots);
            Frame(drawn);
            if (JitInfo.GetCompiledMethodCount() is var now && now != compiled)
            {
                (compiled, quietSince) = (now, Stopwatch.GetTimestamp());
            }
            else if (Stopwatch.GetElapsedTime(quietSince) >= s_quiet)
            {
                return true;
            }
        }

        return false;
    }

    private void TimeHeadless(List<KTRobot> robots, JsonObject report)
    {
        var spent = Time(robots, HeadlessFrames, drawn: false);

        const float GameSeconds = HeadlessFrames * FrameSeconds;
        var times = Sorted(HeadlessFrames);
        report["simSpeed"] = Math.Round(GameSeconds / spent.Wall.TotalSeconds, 1);
        report["cpuSpeed"] = Math.Round(GameSeconds / spent.Processor.TotalSeconds, 1);
        report["cpuMsPerGameSecond"] = Math.Round(spent.Processor.TotalMilliseconds / GameSeconds, 1);
        report["frameMsP99"] = Math.Round(times[HeadlessFrames * 99 / 100], 2);
        report["bytesPerFrame"] = spent.Bytes / HeadlessFrames;
        report["compiledWhileTiming"] = spent.MethodsCompiled;
    }

    private void TimeDrawn(List<KTRobot> robots, GameView shown, JsonObject report)
    {
        var (triangles, shadowTriangles) = (_triangles, _shadowTriangles);
        var spent = Time(robots, DrawnFrames, drawn: true);

        const float GameSeconds = DrawnFrames * FrameSeconds;
        var times = Sorted(DrawnFrames);
        var (median, p99) = (times[DrawnFrames / 2], times[DrawnFrames * 99 / 100]);
        report["fps"] = Math.Round(1000 / times.Average(), 1);
        report["fpsMedian"] = Math.Round(1000 / median, 1);
        report["drawCalls"] = shown.DrawCalls;
        report["trianglesPerDrawnFrame"] = (_triangles - triangles) / DrawnFrames;
        report["shadowTrianglesPerDrawnFrame"] = (_shadowTriangles - shadowTriangles) / DrawnFrames;
        report["drawnFrameMsMedian"] = Math.Round(median, 2);
        report["drawnFrameMsP99"] = Math.Round(p99, 2);
        report["drawnP99OverMedian"] = Math.Round(p99 / median, 2);
        report["bytesPerDrawnFrame"] = spent.Bytes / DrawnFrames;
        report["mainThreadMsPerDrawnFrame"] =
            spent.Thread is { } thread ? Math.Round(thread.TotalMilliseconds / DrawnFrames, 2) : null;
        report["drawnCpuMsPerGameSecond"] = Math.Round(spent.Processor.TotalMilliseconds / GameSeconds, 1);
        report["compiledWhileDrawing"] = spent.MethodsCompiled;
    }

    /// <summary>
    /// Another stretch of drawn frames, whose sends take turns as <see cref="CallProbe"/> tells: the main thread's processor
    /// time, calls and triangles of each way, and from them the cost of one more call and of one more triangle.
    /// </summary>
    private void ProbeCalls(List<KTRobot> robots, JsonObject report)
    {
        var ways = Enum.GetValues<CallProbe.Way>();
        var (milliseconds, calls, triangles) = (new double[ways.Length], new long[ways.Length], new long[ways.Length]);
        for (var frame = 0; frame < DrawnFrames; frame++)
        {
            var way = frame % ways.Length;
            CallProbe.Current = ways[way];
            BenchBattle.Heal(robots);
            var (used, sent) = (ThreadClock.Used, _triangles);
            Frame(drawn: true);
            milliseconds[way] += (ThreadClock.Used - used)?.TotalMilliseconds ?? double.NaN;
            (calls[way], triangles[way]) = (calls[way] + view!.DrawCalls, triangles[way] + _triangles - sent);
        }

        CallProbe.Current = CallProbe.Way.AsItIs;
        RequireFighting(robots);
        var probe = new JsonObject { ["framesEach"] = DrawnFrames / ways.Length };
        var each = (double)(DrawnFrames / ways.Length);
        foreach (var way in ways)
        {
            var i = (int)way;
            probe[way.ToString()] = new JsonObject
            {
                ["mainThreadMs"] = Math.Round(milliseconds[i] / each, 3),
                ["drawCalls"] = Math.Round(calls[i] / each, 1),
                ["triangles"] = Math.Round(triangles[i] / each),
            };
        }

        var (asIs, split, twice) = (0, (int)CallProbe.Way.SplitCalls, (int)CallProbe.Way.SentTwice);
        probe["usPerCall"] = Math.Round(1000 * (milliseconds[split] - milliseconds[asIs]) / (calls[split] - calls[asIs]), 2);
        probe["usPerTriangle"] =
            Math.Round(1000 * (milliseconds[twice] - milliseconds[split]) / (triangles[twice] - triangles[split]), 4);
        report["callProbe"] = probe;
    }

    private Spent Time(List<KTRobot> robots, int frames, bool drawn)
    {
        var meter = new Meter();
        Fight(robots, frames, drawn);
        var spent = meter.Stop();
        RequireFighting(robots);
        return spent;
    }

    /// <summary>Keeps the frame times in <see cref="_times"/>. It allocates nothing of its own.</summary>
    private void Fight(List<KTRobot> robots, int frames, bool drawn)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            BenchBattle.Heal(robots);
            _times[frame] = Frame(drawn);
        }
    }

    private void Play(int frames, bool drawn)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Frame(drawn);
        }
    }

    private void PlayUntil(Func<bool> condition, bool drawn, string what)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == LongestWaitFrames)
            {
                throw new BenchmarkException($"Waited {LongestWaitFrames / FramesASecond} s in {Scenes.Active.Name} for {what}.");
            }

            Frame(drawn);
        }
    }

    /// <summary>One frame, and its wall time in milliseconds.</summary>
    private double Frame(bool drawn)
    {
        var (scene, started) = (Scenes.Active, Stopwatch.GetTimestamp());
        using (FramePhases.Time("step"))
        {
            step();
        }

        if (drawn)
        {
            view!.Draw();
            (_triangles, _shadowTriangles) = (_triangles + view.Triangles, _shadowTriangles + view.ShadowTriangles);
        }

        var milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        FramePhases.EndFrame(milliseconds);
        _firstFrameEnd ??= TimeProvider.System.GetUtcNow();

        // Scene changes count where the frames are as a player gets them: drawn, if there is a window.
        if (drawn == Draws)
        {
            NoteSceneChange(scene, milliseconds);
        }

        return milliseconds;
    }

    /// <summary>Keeps the longest frame from each scene change to half a second after it.</summary>
    private void NoteSceneChange(Scene before, double milliseconds)
    {
        if (Scenes.Active != before)
        {
            _sceneChanges.Add(($"{before.Name} to {Scenes.Active.Name}", milliseconds));
            _framesSinceChange = 1;
        }
        else if (_framesSinceChange < SceneChangeFrames)
        {
            _framesSinceChange++;
            _sceneChanges[^1] = _sceneChanges[^1] with { Milliseconds = Math.Max(_sceneChanges[^1].Milliseconds, milliseconds) };
        }
    }

    private static void RequireFighting(List<KTRobot> robots)
    {
        if (robots.Exists(robot => !robot.IsFighting))
        {
            throw new BenchmarkException("A robot was out of the battle before the measurement ended.");
        }
    }

    /// <summary>The frame times of the last fight, shortest first.</summary>
    private double[] Sorted(int frames)
    {
        double[] sorted = [.. _times.AsSpan(0, frames)];
        Array.Sort(sorted);
        return sorted;
    }
}
