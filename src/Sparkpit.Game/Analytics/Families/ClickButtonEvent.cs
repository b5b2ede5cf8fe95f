/*
 * Forwards a button's name with a number of clicks that the caller has worked out, as nothing is
 * tallied here.
 */
using Sparkpit.Analytics;

namespace KTAnalyticsEvents;

/// <summary>Clicks on watched buttons.</summary>
public static class ClickButtonEvent
{
    public interface ILogger
    {
        void ClickButton(string buttonName, int clickTimes);
    }

    public static void ClickButton(KTAnalyticsManager? manager, string buttonName, int clickTimes) =>
        manager.LogEvent<ILogger>(logger => logger.ClickButton(buttonName, clickTimes));
}
