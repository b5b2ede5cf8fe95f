/*
 * Sends a finished level through AnalyticsManager, with level_achieved as the key for services
 * without this ILogger; a null manager means no log line either.
 */
namespace Nimbrel.Analytics;

/// <summary>A level has been achieved.</summary>
public static class LevelAchievedEvent
{
    public interface ILogger
    {
        void LevelAchieved(int levelIndex);
    }

    public static void LevelAchieved(AnalyticsManager? manager, int levelIndex) => manager.OrNull()?.LogLevelEvent<ILogger>(
        $"Send ended level {levelIndex}", "level_achieved", levelIndex, logger => logger.LevelAchieved(levelIndex));
}
