/*
 * Forwards how often a skill was performed, with the form and skill indexes passed on unchanged
 * and without a range check.
 */
using Sparkpit.Analytics;

namespace KTAnalyticsEvents;

/// <summary>Skills used in a fight.</summary>
public static class FightingEvent
{
    public interface ILogger
    {
        void LogSkillPerformedCount(int formIndex, int skillIndex, int count);
    }

    public static void LogSkillPerformedCount(KTAnalyticsManager? manager, int formIndex, int skillIndex, int count) =>
        manager.LogEvent<ILogger>(logger => logger.LogSkillPerformedCount(formIndex, skillIndex, count));
}
