using Sparkpit.Engine.Hosting;

namespace Sparkpit.Engine;

/// <summary>The run of a game on a host: start it, step it frame by frame, stop it. A process holds one run at a time.</summary>
public static class Runtime
{
    private static readonly PerRun<bool> s_quitRequested = new();

    // These four are the run itself, which every PerRun is counted against; Start sets them.
    [OutlivesRun("The run itself: Start sets it.")]
    public static GameDefinition Game { get; private set; } = null!;

    [OutlivesRun("The run itself: Start sets it.")]
    public static IHost Host { get; private set; } = null!;

    [OutlivesRun("The run itself: Start sets it.")]
    public static RunOptions Options { get; private set; } = null!;

    [OutlivesRun("Whether a run is in progress, which Start and Stop are asked between runs.")]
    public static bool IsRunning { get; private set; }

    /// <summary>Whoever steps the run stops it when this is set.</summary>
    public static bool QuitRequested => s_quitRequested.Value;

    [OutlivesRun("It tells one run from the next, which is how a PerRun knows to start afresh.")]
    internal static int RunNumber { get; private set; }

    /// <summary>Loads the assets, runs the start-up hooks and wakes the first scene.</summary>
    public static void Start(GameDefinition game, IHost host, RunOptions options)
    {
        if (IsRunning)
        {
            throw new InvalidOperationException("A run is already in progress.");
        }

        RunNumber++;
        (Game, Host, Options) = (game, host, options);
        Log.Restart(options.LogSink);
        CommitJournal.Replay();
        if (game.Content is not null)
        {
            Assets.LoadDeclared(game.Content);
        }

        RunHooks(StartupPhase.BeforeSplash);
        RunHooks(StartupPhase.BeforeFirstScene);
        if (Scenes.BuildList.Count > 0)
        {
            Scenes.LoadNow(Scenes.BuildList[0], SceneMode.Single);
        }

        RunHooks(StartupPhase.AfterFirstScene);
        IsRunning = true;
    }

    /// <summary>Runs one frame that stands for so many real seconds.</summary>
    public static void Step(float realSeconds) => Frame.Run(realSeconds);

    internal static void NotifyPause(bool paused)
    {
        Broadcast(Hook.Pause, paused);
        AudioOutput.Suspend(paused);

        // A paused game may run no more frames before it is killed.
        Disk.Flush();
    }

    internal static void NotifyFocus(bool focused) => Broadcast(Hook.Focus, focused);

    public static void RequestQuit() => s_quitRequested.Value = true;

    /// <summary>Sends the quit notice, then destroys the scenes, the kept-alive entities and the assets, in that order.</summary>
    public static void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        Broadcast(Hook.Quit);
        Scenes.UnloadAll();
        Assets.DestroyAll();
        PhysicsWorld.Release();
        Disk.Flush();
        IsRunning = false;
    }

    private static void Broadcast(Hook hook, bool argument = false) =>
        Scenes.Entities().ForEach(entity => entity.Notify(hook, argument));

    private static void RunHooks(StartupPhase phase)
    {
        foreach (var (_, hook) in Game.StartupHooks.Where(entry => entry.Phase == phase))
        {
            Log.Guard(hook);
        }
    }
}
