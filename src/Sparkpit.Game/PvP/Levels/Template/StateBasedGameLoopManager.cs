namespace Nimbrel.Template;

/// <summary>Plays level after level, offering a replay after a loss and the next one after a win.</summary>
public sealed class StateBasedGameLoopManager : StateReaction
{
    [Authored] public StateUIController stateUI = null!;

    protected override void OnWake()
    {
        base.OnWake();
        stateUI.gameOverUI.Replay += () => gameController.StartLevel(gameController.CurrentSession!.LevelAsset);
        stateUI.gameOverUI.Next += gameController.StartNextLevel;
    }

    protected override void OnStart() => gameController.StartNextLevel();

    protected override void HandleStateChanged()
    {
        stateUI.SetState(gameController.CurrentState);
        stateUI.gameOverUI.SetButtonGroup(enableReplay: gameController.CurrentSession is not null && !IsWon, enableNext: IsWon);
    }
}
