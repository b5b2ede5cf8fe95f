/*
 * Turns a change of state into at most one analytics event, sent with the level's index in the
 * storage.
 */
using Nimbrel.Analytics;

namespace Nimbrel.Template;

/// <summary>Reports each level's start and outcome.</summary>
public sealed class StateBasedAnalyticsEmitter : StateReaction
{
    protected override void HandleStateChanged()
    {
        // Without a storage there is no index to send, and without a session no level.
        if (gameController is not { LevelStorage: { } levels, CurrentSession.LevelAsset: var level })
        {
            return;
        }

        // The second GameEnded arm means a loss only because the won case is tried before it.
        Action<AnalyticsManager?, int>? report = gameController.CurrentState switch
        {
            StateGameController.State.Playing => LevelStartedEvent.LevelStarted,
            StateGameController.State.GameEnded when IsWon => LevelAchievedEvent.LevelAchieved,
            StateGameController.State.GameEnded => LevelFailedEvent.LevelFailed,
            _ => null,
        };
        report?.Invoke(AnalyticsManager.Instance, levels.GetLevelIndex(level));
    }
}
