namespace Nimbrel;

/// <summary>The root of a level: it tells the game-state controller when the level is over, and how it went.</summary>
public class LevelController : Component
{
    public event Action<LevelController>? LevelEnded;

    public event Action<LevelController>? LevelStarted;

    public event Action<LevelController>? LevelPaused;

    public event Action<LevelController>? LevelResumed;

    public virtual void StartLevel() => LevelStarted?.Invoke(this);

    public virtual void EndLevel() => LevelEnded?.Invoke(this);

    public virtual void PauseLevel() => LevelPaused?.Invoke(this);

    public virtual void ResumeLevel() => LevelResumed?.Invoke(this);

    public virtual bool IsVictory() => true;
}
