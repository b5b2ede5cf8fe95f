namespace Sparkpit.Analytics;

/// <summary>Delivers a report to the services that understand it.</summary>
public static class AnalyticsDispatch
{
    /// <summary>Without a manager nothing is sent.</summary>
    public static void LogEvent<TLogger>(this KTAnalyticsManager? manager, Action<TLogger> deliver)
    {
        foreach (var service in manager.OrNull()?.services ?? [])
        {
            if (service is TLogger logger && service.EnableAnalyticsLogging)
            {
                deliver(logger);
            }
        }
    }
}
