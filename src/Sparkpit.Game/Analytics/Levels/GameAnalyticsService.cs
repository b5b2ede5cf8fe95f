/*
 * Maps each level outcome to a progress status and records it in the shared journal, and since it
 * implements all three level interfaces, AnalyticsManager's level events bypass SendEventLog.
 */
using Sparkpit.Analytics;
using static Sparkpit.Analytics.IAnalyticsClient;

namespace Nimbrel.Analytics;

/// <summary>Reports levels as progressions.</summary>
public sealed class GameAnalyticsService
    : AnalyticsService, LevelAchievedEvent.ILogger, LevelStartedEvent.ILogger, LevelFailedEvent.ILogger
{
    public override void SendEventLog(string eventKey, Dictionary<string, object> additionData) =>
        logger.Log($"sending custom event log {eventKey} to GA");

    public void LevelStarted(int levelIndex) => Send("started", Progress.Start, levelIndex);

    public void LevelAchieved(int levelIndex) => Send("achieved", Progress.Complete, levelIndex);

    public void LevelFailed(int levelIndex) => Send("failed", Progress.Fail, levelIndex);

    private void Send(string outcome, Progress status, int levelIndex)
    {
        logger.Log($"Send level {outcome} event lv{levelIndex} to GA");
        // Names count from 1, so level index 0 is recorded as Boss1.
        AnalyticsJournal.Shared.NewProgressionEvent(status, $"Boss{levelIndex + 1}");
    }
}
