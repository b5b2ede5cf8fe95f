/*
 * Sends a failed level through AnalyticsManager, using the level_failed key for services without
 * this ILogger, and does nothing when the manager is null.
 */
namespace Nimbrel.Analytics;

/// <summary>A level has been failed.</summary>
public static class LevelFailedEvent
{
    public interface ILogger
    {
        void LevelFailed(int levelIndex);
    }

    public static void LevelFailed(AnalyticsManager? manager, int levelIndex) => manager.OrNull()?.LogLevelEvent<ILogger>(
        $"Send failed level {levelIndex}", "level_failed", levelIndex, logger => logger.LevelFailed(levelIndex));
}
