namespace Sparkpit.PvP;

/// <summary>A level that ends when the bus says that it is won or lost.</summary>
public class BaseLevelController : LevelController
{
    private readonly Subscriptions _bus = new();
    private bool isVictory;

    public override bool IsVictory() => isVictory;

    protected override void OnWake()
    {
        _bus.Add(LevelEventCode.OnWinLevel, OnWinLevel);
        _bus.Add(LevelEventCode.OnLoseLevel, OnLoseLevel);
    }

    protected override void OnDestroy() => _bus.Clear();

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
