/*
 * Forwards a milestone with the days since install, read at delivery; TrophyRoadAnalyticsEmitter
 * identifies the milestone by its required amount, rounded to a whole number.
 */
using Sparkpit.Analytics;

namespace KTAnalyticsEvents;

/// <summary>Progress along the trophy road.</summary>
public static class TrophyRoadEvent
{
    public interface ILogger
    {
        void ReachMilestone(int milestone, int daysSinceInstall);
    }

    public static void ReachMilestone(KTAnalyticsManager? manager, int milestone) =>
        manager.LogEvent<ILogger>(logger => logger.ReachMilestone(milestone, DateTimeUtils.DaysSinceInstalled));
}
