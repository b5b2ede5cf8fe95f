/*
 * Ties a subclass to StateChanged from waking to destruction and works out the outcome for it. A
 * subclass that overrides OnWake must call the base, or HandleStateChanged is not subscribed.
 */
namespace Nimbrel.Template;

/// <summary>Follows the game-state controller on the same entity.</summary>
public abstract class StateReaction : Component
{
    protected StateGameController gameController => field ??= Entity.Require<StateGameController>();

    protected bool HasEnded => gameController.CurrentState == StateGameController.State.GameEnded;

    /// <summary>
    /// False as well before the first session.
    /// </summary>
    protected bool IsWon => gameController.CurrentSession?.LevelController.IsVictory() ?? false;

    protected override void OnWake() => gameController.StateChanged += HandleStateChanged;

    protected override void OnDestroy() => gameController.StateChanged -= HandleStateChanged;

    protected abstract void HandleStateChanged();
}
