using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Sparkpit.Desktop;
using Sparkpit.Engine.Hosting;

namespace Sparkpit.Pilot;

/// <summary>
/// The game in the pilot's hands. Frames are a sixtieth of a second each, unless they are uneven, and follow as fast as they
/// can; with a window, only those that are photographed are drawn. <see cref="Gestures"/> has the pointer and the keys.
/// </summary>
public sealed class PilotRun : IDisposable
{
    public const float FrameSeconds = 1f / 60, ShortestFrame = 1f / 144, LongestFrame = 1f / 30;

    private readonly ConcurrentQueue<string> _errors = [];
    private readonly Lazy<string> _scratch = new(() => Directory.CreateTempSubdirectory("sparkpit-pilot-").FullName);
    private readonly PilotOptions _options;
    private int _starts;
    private Random? _frameLengths;
    private float _nextFrame = FrameSeconds;

    public PilotRun(PilotOptions options)
    {
        _options = options;

        // Every chapter may write its findings beside its pictures before it takes the first of them.
        if (options.PictureFolder is { } folder)
        {
            Directory.CreateDirectory(folder);
        }

        View = options.Window || options.PictureFolder is not null ? new GameView(options.Game, options.Size) : null;
        Host = NewHost(options.DataFolder);
        Restart(options.Game);
    }

    public HeadlessHost Host { get; private set; }

    /// <summary>Null without a window.</summary>
    public GameView? View { get; }

    /// <summary>Every error that the game has logged, and every failed <see cref="Attempt"/>.</summary>
    public IReadOnlyCollection<string> Errors => _errors;

    public int Seed => _options.Seed;

    /// <summary>Seconds of play, over all restarts.</summary>
    public double Elapsed { get; private set; }

    public int Pictures { get; private set; }

    /// <summary>Null unless the run keeps pictures.</summary>
    public string? PictureFolder => _options.PictureFolder;

    public string PicturePrefix { get; set; } = "";

    /// <summary>Raised after each frame that the pilot steps.</summary>
    public event Action? FrameEnded;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(_nextFrame);
            Elapsed += _nextFrame;
            DrawNextFrame();
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Steps to the end of the frame nearest to that many seconds from now.</summary>
    public void Wait(float seconds) => TryWaitUntil(static () => false, seconds);

    /// <summary>False when the time, in seconds, ran out first.</summary>
    public bool TryWaitUntil(Func<bool> condition, float timeout)
    {
        for (var left = (double)timeout; !condition();)
        {
            if (left < _nextFrame / 2)
            {
                return false;
            }

            left -= _nextFrame;
            Step();
        }

        return true;
    }

    /// <summary>Starts the run's chance, and the lengths of uneven frames, afresh from that seed.</summary>
    public void Reseed(int seed)
    {
        Rng.Reseed(seed);
        SeedFrames(seed);
    }

    /// <exception cref="PilotException">The time ran out.</exception>
    public void WaitUntil(
        Func<bool> condition, float timeout = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, timeout))
        {
            throw new PilotException($"Waited {timeout} s in {Scenes.Active.Name} for {what}.");
        }
    }

    /// <summary>Quits and starts again on the same save and clock. Each start has the next seed.</summary>
    public void Restart(GameDefinition? game = null)
    {
        Stop();
        var seed = _options.Seed + _starts++;
        Runtime.Start(game ?? Runtime.Game, Host, new RunOptions
        {
            Seed = seed,
            DeveloperMode = _options.DeveloperMode,
            LogSink = Note,
            Unseen = _options.Unseen && View is null,
        });
        SeedFrames(seed);
    }

    /// <summary>Quits and starts as a new player, with the first seed again.</summary>
    public void StartOver(GameDefinition? game = null)
    {
        Stop();
        (Host, _starts) = (NewHost(dataFolder: null), 0);
        Restart(game);
    }

    /// <summary>Runs one more frame and, if the run keeps pictures, saves it as NAME.png.</summary>
    public void Shoot(string name)
    {
        Step();
        if (_options.PictureFolder is { } folder)
        {
            View!.Capture().SavePng(Path.Combine(folder, $"{PicturePrefix}{name}.png"));
            Pictures++;
            var faults = TextAudit.Faults().Select(fault => $"{PicturePrefix}{name}: {fault}\n");
            File.AppendAllText(Path.Combine(folder, "text-faults.txt"), string.Concat(faults));
        }
    }

    /// <summary>Takes each picture so many seconds after the one before.</summary>
    public void ShootAfter(params (string Name, float Seconds)[] pictures)
    {
        foreach (var (name, seconds) in pictures)
        {
            Wait(seconds);
            Shoot(name);
        }
    }

    /// <summary>Does the steps, and counts it as an error if they throw.</summary>
    public void Attempt(Action steps)
    {
        try
        {
            steps();
        }
        catch (Exception fault)
        {
            NoteError(fault is PilotException ? fault.Message : fault.ToString());
        }
    }

    /// <summary>Quits the game, after which <see cref="Errors"/> is complete.</summary>
    public void Stop() => Runtime.Stop();

    public void Dispose()
    {
        Stop();
        View?.Dispose();
        if (_scratch.IsValueCreated)
        {
            Directory.Delete(_scratch.Value, recursive: true);
        }
    }

    private HeadlessHost NewHost(string? dataFolder) =>
        new(Directory.CreateDirectory(dataFolder ?? Path.Combine(_scratch.Value, Path.GetRandomFileName())).FullName)
        {
            DisplaySize = View?.PictureSize ?? new Vector2(_options.Size.Width, _options.Size.Height),
            Platform = { Language = _options.Language },
        };

    private void SeedFrames(int seed)
    {
        _frameLengths = _options.UnevenFrames ? new Random(seed) : null;
        DrawNextFrame();
    }

    private void DrawNextFrame() => _nextFrame = _frameLengths is null
        ? FrameSeconds
        : ShortestFrame + ((LongestFrame - ShortestFrame) * (float)_frameLengths.NextDouble());

    private void Note(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
        {
            NoteError(entry.ToString());
        }
    }

    private void NoteError(string text)
    {
        // An error that comes every frame is told once.
        if (!_errors.Contains(text))
        {
            _options.OnError?.Invoke(text);
        }

        _errors.Enqueue(text);
    }
}
