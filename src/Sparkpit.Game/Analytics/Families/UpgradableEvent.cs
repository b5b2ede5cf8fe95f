/*
 * Forwards upgrades and ownership as two separate reports, of which only ownership carries the
 * days since install.
 */
using Sparkpit.Analytics;

namespace KTAnalyticsEvents;

/// <summary>Parts upgraded and owned.</summary>
public static class UpgradableEvent
{
    public interface ILogger
    {
        void Upgrade(string type, string name, int formIndex, int upgradeStepIndex);

        void Owned(string name, string status, int count, int daysSinceInstall);
    }

    /// <summary>
    /// Both indexes go out as given, so whether they count from 0 or 1 is settled by the caller.
    /// </summary>
    public static void Upgrade(KTAnalyticsManager? manager, string type, string name, int formIndex, int upgradeStepIndex) =>
        manager.LogEvent<ILogger>(logger => logger.Upgrade(type, name, formIndex, upgradeStepIndex));

    public static void Owned(KTAnalyticsManager? manager, string name, string status, int count) =>
        manager.LogEvent<ILogger>(logger => logger.Owned(name, status, count, DateTimeUtils.DaysSinceInstalled));
}
