/*
 * Sends a level start through AnalyticsManager, using the level_started key for services without
 * this ILogger, and does nothing when the manager is null.
 */
namespace Nimbrel.Analytics;

/// <summary>A level has been started.</summary>
public static class LevelStartedEvent
{
    public interface ILogger
    {
        void LevelStarted(int levelIndex);
    }

    public static void LevelStarted(AnalyticsManager? manager, int levelIndex) => manager.OrNull()?.LogLevelEvent<ILogger>(
        $"Send started level {levelIndex}", "level_started", levelIndex, logger => logger.LevelStarted(levelIndex));
}
