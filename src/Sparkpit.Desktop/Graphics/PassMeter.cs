using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// Where a drawn frame goes, for a developer. With SPARKPIT_PASS_METER=1 every pass is finished before the next starts and
/// timed by the wall and by the process's processor time, the driver's fill threads included; that slows the frame, so the
/// times compare passes with one another, not whole frames. With SPARKPIT_PASS_METER=count the frame is drawn as it would be
/// and only the pixels that each pass writes are counted, a frame late. With SPARKPIT_PASS_METER=wall the frame is drawn as it
/// would be too, and each pass's calls are timed on the thread that makes them, by the wall and by that thread's processor
/// time: the difference is what it waited in them for the driver's threads, and "between" is the rest of the frame, the game's
/// step and the swap included. Every 300 frames the means per frame go to stderr.
/// </summary>
internal static unsafe class PassMeter
{
    private const int FramesALine = 300;

    private static readonly string? s_mode = Environment.GetEnvironmentVariable("SPARKPIT_PASS_METER");
    private static readonly bool s_isOn = s_mode is { Length: > 0 };
    private static readonly bool s_countsOnly = s_mode == "count";
    private static readonly bool s_timesCalls = s_mode == "wall";
    private static readonly Dictionary<string, (double WallMs, double CpuMs, long Pixels)> s_passes = [];
    private static readonly Stack<int> s_freeQueries = [];
    private static readonly List<(string Pass, int Query)> s_thisFrame = [], s_lastFrame = [];
    private static readonly Stopwatch s_wall = Stopwatch.StartNew();

    /// <summary>
    /// What the solid meshes' shader leaves out, for a developer weighing its terms with the meter: SPARKPIT_PASS_METER_WITHOUT
    /// names them, comma-separated, from texture, shadows, secondShadow, metal, highlight, fog, glow, light (all of the
    /// lighting), varyings (the colour and surface not interpolated) and depthTest (every fragment drawn, none hidden). The
    /// picture is then wrong; only the meter's figures mean anything.
    /// </summary>
    public static IReadOnlyList<string> LeftOut { get; } =
        (Environment.GetEnvironmentVariable("SPARKPIT_PASS_METER_WITHOUT") ?? "")
        .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    [OutlivesRun("The meter watches the whole process, whatever runs in it.")]
    private static (string Name, int Query, double WallMs, double CpuMs)? s_pass;

    [OutlivesRun("The meter watches the whole process, whatever runs in it.")]
    private static int s_frames;

    [OutlivesRun("The meter watches the whole process, whatever runs in it.")]
    private static (double WallMs, double ThreadMs, double ProcessMs)? s_frameStart;

    [OutlivesRun("The meter watches the whole process, whatever runs in it.")]
    private static double s_otherThreadsMs;

    [OutlivesRun("The meter watches the whole process, whatever runs in it.")]
    private static (double WallMs, double ThreadMs) s_inPasses;

    /// <summary>Ends the pass being measured, if any, and starts measuring this one.</summary>
    public static void Start(string pass, bool isForTexture = false)
    {
        if (!s_isOn)
        {
            return;
        }

        Stop();
        if (s_timesCalls)
        {
            var (wallNow, threadNow) = OnThisThread();
            s_pass = (pass, 0, wallNow, threadNow);
            return;
        }

        if (!s_countsOnly)
        {
            Gl.Finish();
        }

        var query = s_freeQueries.Count > 0 ? s_freeQueries.Pop() : Gl.Create(Gl.GenQueries);
        var (wall, cpu) = Now();
        s_pass = (isForTexture ? "texture " + pass : pass, query, wall, cpu);
        Gl.BeginQuery(GlCode.SamplesPassed, query);
    }

    /// <summary>When calls are timed, waits for the driver to fill in the frame, so that the swap's time is its own.</summary>
    public static void FinishDrawing()
    {
        if (s_timesCalls)
        {
            Start("finish");
            Gl.Finish();
            Stop();
        }
    }

    public static void Stop()
    {
        if (s_pass is not { } pass)
        {
            return;
        }

        var (name, query, wallAtStart, cpuAtStart) = pass;
        s_pass = null;
        if (s_timesCalls)
        {
            var (wallNow, threadNow) = OnThisThread();
            var (wallMs, threadMs) = (wallNow - wallAtStart, threadNow - cpuAtStart);
            s_inPasses = (s_inPasses.WallMs + wallMs, s_inPasses.ThreadMs + threadMs);
            var sum = s_passes.GetValueOrDefault(name);
            s_passes[name] = (sum.WallMs + wallMs, sum.CpuMs + threadMs, 0);
            return;
        }

        Gl.EndQuery(GlCode.SamplesPassed);
        if (s_countsOnly)
        {
            s_thisFrame.Add((name, query));
            return;
        }

        Gl.Finish();
        var (wall, cpu) = Now();
        Add(name, query, wall - wallAtStart, cpu - cpuAtStart);
    }

    public static void EndFrame()
    {
        if (!s_isOn)
        {
            return;
        }

        if (s_timesCalls)
        {
            EndTimedFrame();
        }

        // By now the driver has finished the frame before last.
        foreach (var (pass, query) in s_lastFrame)
        {
            Add(pass, query, 0, 0);
        }

        s_lastFrame.Clear();
        s_lastFrame.AddRange(s_thisFrame);
        s_thisFrame.Clear();
        if (++s_frames < FramesALine)
        {
            return;
        }

        var line = new StringBuilder(FormattableString.Invariant($"passes, per frame over {s_frames}:"));
        if (s_timesCalls)
        {
            line.Append(CultureInfo.InvariantCulture, $" other threads {s_otherThreadsMs / s_frames:F2} ms;");
            s_otherThreadsMs = 0;
        }

        var order = s_timesCalls ? s_passes.OrderByDescending(entry => entry.Value.WallMs)
            : s_passes.OrderByDescending(entry => entry.Value.CpuMs + entry.Value.Pixels);
        foreach (var (pass, (wall, cpu, pixels)) in order)
        {
            if (s_timesCalls)
            {
                line.Append(
                    CultureInfo.InvariantCulture,
                    $" {pass} wall {wall / s_frames:F2} thread {cpu / s_frames:F2} waited {(wall - cpu) / s_frames:F2} ms;");
                continue;
            }

            line.Append(CultureInfo.InvariantCulture, $" {pass} {pixels / 1e6 / s_frames:F3} Mpx");
            if (!s_countsOnly)
            {
                line.Append(CultureInfo.InvariantCulture, $" wall {wall / s_frames:F2} cpu {cpu / s_frames:F2} ms");
            }

            line.Append(';');
        }

        Console.Error.WriteLine(line.ToString());
        s_passes.Clear();
        s_frames = 0;
    }

    private static void Add(string pass, int query, double wallMs, double cpuMs)
    {
        uint pixels;
        Gl.GetQueryObjectuiv(query, GlCode.QueryResult, (int*)&pixels);
        s_freeQueries.Push(query);
        var sum = s_passes.GetValueOrDefault(pass);
        s_passes[pass] = (sum.WallMs + wallMs, sum.CpuMs + cpuMs, sum.Pixels + pixels);
    }

    /// <summary>Books what the frame spent outside the passes, from the end of the last frame's drawing to this one's.</summary>
    private static void EndTimedFrame()
    {
        Stop();
        var (nowWall, nowThread) = OnThisThread();
        var now = (WallMs: nowWall, ThreadMs: nowThread, ProcessMs: Now().CpuMs);
        if (s_frameStart is { } start)
        {
            var (wall, thread) = (now.WallMs - start.WallMs, now.ThreadMs - start.ThreadMs);
            s_otherThreadsMs += now.ProcessMs - start.ProcessMs - thread;
            var frame = s_passes.GetValueOrDefault("frame");
            s_passes["frame"] = (frame.WallMs + wall, frame.CpuMs + thread, 0);
            var between = s_passes.GetValueOrDefault("between");
            s_passes["between"] = (
                between.WallMs + wall - s_inPasses.WallMs, between.CpuMs + thread - s_inPasses.ThreadMs, 0);
        }

        (s_frameStart, s_inPasses) = (now, default);
    }

    private static (double WallMs, double ThreadMs) OnThisThread() =>
        (s_wall.Elapsed.TotalMilliseconds, Developer.ThreadClock.Used?.TotalMilliseconds ?? 0);

    private static (double WallMs, double CpuMs) Now() =>
        (s_wall.Elapsed.TotalMilliseconds, Environment.CpuUsage.TotalTime.TotalMilliseconds);
}
