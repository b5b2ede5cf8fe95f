namespace Sparkpit.PvP;

/// <summary>A level that ends when the bus says that it is won or lost.</summary>
public class BaseLevelController : LevelController
{
    private bool isVictory;

    public override bool IsVictory() => isVictory;

    protected override void OnWake()
    {
        GameEventHandler.AddActionEvent(LevelEventCode.OnWinLevel, OnWinLevel);
        GameEventHandler.AddActionEvent(LevelEventCode.OnLoseLevel, OnLoseLevel);
    }

    protected override void OnDestroy()
    {
        GameEventHandler.RemoveActionEvent(LevelEventCode.OnWinLevel, OnWinLevel);
        GameEventHandler.RemoveActionEvent(LevelEventCode.OnLoseLevel, OnLoseLevel);
    }

    protected virtual void OnWinLevel()
    {
        isVictory = true;
        EndLevel();
    }

    protected virtual void OnLoseLevel()
    {
        isVictory = false;
        EndLevel();
    }
}
