using System.Collections.Concurrent;
using Sparkpit.Engine.Hosting;

namespace Sparkpit.Testing;

/// <summary>
/// Gives each test a headless run of its own, on an empty data folder. An unexpected logged error fails the test.
/// </summary>
public abstract class EngineTest : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly ConcurrentQueue<LogEntry> _log = [];

    protected EngineTest()
        : this(new GameDefinition("Test"))
    {
    }

    protected EngineTest(GameDefinition game)
    {
        Host = new HeadlessHost(Directory.CreateTempSubdirectory("sparkpit-").FullName);
        Restart(game);
    }

    protected HeadlessHost Host { get; }

    public virtual void Dispose()
    {
        Runtime.Stop();
        Directory.Delete(Host.DataFolder, recursive: true);
        var errors = _log.Where(entry => entry.Level >= LogLevel.Error).ToList();
        Assert.True(errors.Count == 0, $"{errors.Count} unexpected errors:\n{string.Join("\n", errors.Distinct().Take(5))}");
        GC.SuppressFinalize(this);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(FrameSeconds);
        }
    }

    protected static void RunFor(float seconds) => Step(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds and returns the seconds that took; fails when the time runs out.</summary>
    protected float RunUntil(Func<bool> condition, float timeout = 10)
    {
        var start = Time.RealNow;
        while (!condition())
        {
            Assert.True(
                Time.RealNow - start < timeout, $"Still waiting after {timeout} s.\n{string.Join("\n", _log.TakeLast(3))}");
            Step();
        }

        return Time.RealNow - start;
    }

    /// <summary>Presses and releases in the middle of a rectangle, through the hit test.</summary>
    protected void Tap(Entity target) => Drag(target, Vector2.Zero, frames: 0);

    /// <summary>Presses in the middle of a rectangle and moves by a distance in canvas units.</summary>
    protected void Drag(Entity from, Vector2 by, int frames = 10, bool release = true)
    {
        var start = from.Rect.WorldRect.Center;
        Host.Input.MovePointer(start);
        Host.Input.PressPointer();
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Host.Input.MovePointer(start + (by * Canvas.Scale * i / frames));
            Step();
        }

        if (release)
        {
            Host.Input.ReleasePointer();
            Step();
        }
    }

    /// <summary>Quits and starts again on the same data folder and clock.</summary>
    protected void Restart(GameDefinition? game = null, int seed = 1, bool developerMode = false, bool unseen = false)
    {
        Runtime.Stop();
        Runtime.Start(
            game ?? Runtime.Game,
            Host,
            new RunOptions { Seed = seed, DeveloperMode = developerMode, Unseen = unseen, LogSink = _log.Enqueue });
    }

    /// <summary>Hands over everything logged so far, which then no longer fails the test.</summary>
    protected List<LogEntry> TakeLog()
    {
        var entries = _log.ToList();
        _log.Clear();
        return entries;
    }

    /// <summary>Takes every notice for the player that is waiting.</summary>
    protected static List<StorageNotice> TakeNotices()
    {
        var taken = new List<StorageNotice>();
        while (Disk.TryTakeNotice(out var notice))
        {
            taken.Add(notice);
        }

        return taken;
    }

    /// <summary>Asserts that messages holding the text have been logged, and excuses them.</summary>
    protected void ExpectLogged(string text)
    {
        var entries = TakeLog();
        Assert.Contains(entries, entry => entry.Message.Contains(text));
        entries.FindAll(entry => !entry.Message.Contains(text)).ForEach(_log.Enqueue);
    }
}
