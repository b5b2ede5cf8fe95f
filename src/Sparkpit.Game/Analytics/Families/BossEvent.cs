/*
 * Wraps the outcome of a boss fight in an ILogger call for the manager to deliver.
 */
using Sparkpit.Analytics;

namespace KTAnalyticsEvents;

/// <summary>Boss fights.</summary>
public static class BossEvent
{
    public interface ILogger
    {
        void LogBossFight(string status, string chappterName, int bossID, string overallScore);
    }

    /// <summary>
    /// The score travels as text, so the caller decides its format.
    /// </summary>
    public static void LogBossFight(
        KTAnalyticsManager? manager, string status, string chappterName, int bossID, string overallScore) =>
        manager.LogEvent<ILogger>(logger => logger.LogBossFight(status, chappterName, bossID, overallScore));
}
