/*
 * Runs the play cycle as a chain of coroutines. StartLevel has the runner unload the previous
 * level, load the new one and pass it as a session to GameLoopCR, which waits for the level's
 * LevelEnded. A win stores the level's index, from which StartNextLevel picks the next. Other
 * components follow through StateChanged and read CurrentSession, which still names the finished
 * level until the next has loaded.
 */
namespace Nimbrel;

/// <summary>Loads one level after another, waits for each to end, and remembers the last one won.</summary>
public class StateGameController : Component
{
    [Authored] public LevelStorage? levelStorage;

    /// <summary>
    /// -1 when none has been won, so that the first level picked is index 0.
    /// </summary>
    private readonly PlayerPrefPersistent.Int playerAchievedLevel = new("PLAYER_ACHIEVED_LEVEL", -1);
    private CoroutineRunner levelLoadingRunner = null!;

    public event Action? StateChanged;

    public enum State
    {
        Prepare,
        Playing,
        Pause,
        GameEnded,
    }

    public State CurrentState
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                StateChanged?.Invoke();
            }
        }
    } = State.GameEnded;

    public LevelStorage? LevelStorage => levelStorage;

    public GameSession? CurrentSession { get; private set; }

    public virtual void Prepare()
    {
        // GameEnded is also the state before any level has been played.
        if (CurrentState == State.GameEnded)
        {
            CurrentState = State.Prepare;
        }
    }

    public virtual void Pause()
    {
        if (CurrentState == State.Playing)
        {
            CurrentSession?.LevelController.PauseLevel();
            CurrentState = State.Pause;
        }
    }

    public virtual void Resume()
    {
        if (CurrentState == State.Pause)
        {
            CurrentSession?.LevelController.ResumeLevel();
            CurrentState = State.Playing;
        }
    }

    public virtual void StartNextLevel()
    {
        if (levelStorage is null)
        {
            Log.Warning("LevelStorage is null");
            return;
        }

        // With three levels and index 2 won last, 3 wraps round to level 0. A loss leaves the
        // stored index alone, so the same level comes up again.
        StartLevel(levelStorage.GetLevel(playerAchievedLevel.Value + 1, LevelStorage.EndOfLevelBehaviour.LoopBack));
    }

    /// <summary>Dropped while another level is still loading.</summary>
    public virtual void StartLevel(LevelAsset level) =>
        levelLoadingRunner.StartManagedCoroutine(StartGameLoop(level), CoroutineRunner.InteruptBehaviour.Ignore);

    protected override void OnWake()
    {
        levelLoadingRunner = CoroutineRunner.CreateCoroutineRunner(dontDestroyOnLoad: false);
        levelLoadingRunner.Entity.SetParent(Entity);
    }

    protected virtual IEnumerator<Wait> UnloadLevel()
    {
        if (CurrentSession is { } played)
        {
            var unload = played.LevelAsset.UnLoadLevelAsync(played.LevelController);

            // The old level goes at the end of this frame. The new one must not meet its robots.
            yield return Wait.NextFrame;
            yield return Wait.Until(() => unload.Finished);
        }
    }

    protected virtual IEnumerator<Wait> StartGameLoop(LevelAsset level)
    {
        yield return Wait.For(UnloadLevel());
        var load = level.LoadLevelAsync();
        yield return Wait.Until(() => load.Finished);
        // A routine of its own, so that the runner is free once loading is over. If the runner
        // waited for the level to end, it would ignore requests for another level during play.
        StartRoutine(GameLoopCR(new GameSession(level, load.GetLevelController())));
    }

    protected virtual IEnumerator<Wait> GameLoopCR(GameSession session)
    {
        // Set before the state, because listeners to StateChanged read the session and must find
        // the new level in it.
        CurrentSession = session;
        CurrentState = State.Playing;
        var ended = false;
        // The handler only sets a flag; the rest runs when this routine resumes, not inside the
        // level's own EndLevel call.
        session.LevelController.LevelEnded += NoteEnd;
        yield return Wait.Until(() => ended);
        session.LevelController.LevelEnded -= NoteEnd;
        // Listeners hear of the end before a win is stored, so they cannot count on the new index
        // yet.
        CurrentState = State.GameEnded;
        if (session.LevelController.IsVictory() && levelStorage is not null)
        {
            // The last level won, not the furthest: after looping back, a win at index 0 replaces
            // a stored 2.
            playerAchievedLevel.Value = levelStorage.GetLevelIndex(session.LevelAsset);
        }

        void NoteEnd(LevelController level) => ended = true;
    }
}
