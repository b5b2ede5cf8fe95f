using Sparkpit.Analytics;

namespace KTAnalyticsEvents;

/// <summary>Steps of the tutorial. Each is reported once per install, whether or not a service is there to hear it.</summary>
public static class FTUEEvent
{
    public interface ILogger
    {
        void LogFTUEEvent(int status, string type, string step);
    }

    public static void LogFTUEEvent(KTAnalyticsManager? manager, int status, string type, string step)
    {
        if (!CheckIfEventHasRaised($"FTUE{status}{type}{step}"))
        {
            manager.LogEvent<ILogger>(logger => logger.LogFTUEEvent(status, type, step));
        }
    }

    /// <summary>False the first time that it is asked about an id, and true ever after.</summary>
    public static bool CheckIfEventHasRaised(string id)
    {
        var key = $"HasRaisedEvent_{id}";
        var raised = SettingsStore.GetInt(key, 0) == 1;
        SettingsStore.SetInt(key, 1);
        return raised;
    }
}
