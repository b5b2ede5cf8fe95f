/*
 * Reports a pack opening with a running number that the caller must keep, since nothing is counted
 * here.
 */
using Sparkpit.Analytics;

namespace KTAnalyticsEvents;

/// <summary>Packs opened.</summary>
public static class BoxEvent
{
    public interface ILogger
    {
        void LogOpenBox(int arenaIndex, int boxNumber);
    }

    public static void LogOpenBox(KTAnalyticsManager? manager, int arenaIndex, int boxNumber) =>
        manager.LogEvent<ILogger>(logger => logger.LogOpenBox(arenaIndex, boxNumber));
}
