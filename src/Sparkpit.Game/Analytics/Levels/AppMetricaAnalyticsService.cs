/*
 * Turns level starts and finishes into log lines, while a failed level, for which it has no typed
 * method, comes straight to SendEventLog from AnalyticsManager.
 */
using Sparkpit.Analytics;

namespace Nimbrel.Analytics;

/// <summary>Only logs what it would send.</summary>
public sealed class AppMetricaAnalyticsService : AnalyticsService, LevelStartedEvent.ILogger, LevelAchievedEvent.ILogger
{
    public override void SendEventLog(string eventKey, Dictionary<string, object> additionData) =>
        logger.Log($"Appmetric custom event {eventKey}");

    public void LevelStarted(int levelIndex) => Send("started", "level_start", levelIndex);

    public void LevelAchieved(int levelIndex) => Send("achieved", "level_finish", levelIndex);

    private void Send(string outcome, string eventKey, int levelIndex)
    {
        logger.Log($"Appmetric level {outcome} {levelIndex}");
        // The number is sent as given but the name is one higher: index 0 gives level_number 0 and
        // level_name level_1.
        SendEventLog(eventKey, new() { ["level_number"] = levelIndex, ["level_name"] = $"level_{levelIndex + 1}" });
    }
}
