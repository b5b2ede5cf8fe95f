/*
 * Delivers level events to the enabled services in list order. A level event class calls
 * LogLevelEvent, which writes a log line and then has LogEvent choose a route for each service: a
 * typed call, or a generic event with a key and the level index. The shared instance is set on
 * waking, so until then Instance is null.
 */
using Sparkpit.Analytics;

namespace Nimbrel.Analytics;

/// <summary>Holds the services that level reports go to. The first one to wake is kept across scenes.</summary>
public sealed class AnalyticsManager : Component
{
    private static readonly PerRun<AnalyticsManager?> s_instance = new();

    [Authored] public InternalLogger logger = new();
    [Authored] public List<AnalyticsService> services = [];

    public static AnalyticsManager? Instance => s_instance.Value.OrNull();

    /// <summary>A service that throws ends the delivery; the caller never sees it.</summary>
    public void LogEvent<TLogger>(Action<TLogger> deliver, Action<AnalyticsService> fallback)
    {
        try
        {
            foreach (var service in services.Where(service => service.EnableAnalyticsLogging))
            {
                // AppMetricaAnalyticsService, for example, lacks LevelFailedEvent.ILogger, so a
                // failed level reaches it through the fallback.
                if (service is TLogger familyLogger)
                {
                    deliver(familyLogger);
                }
                else
                {
                    fallback(service);
                }
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString(), this);
        }
    }

    internal void LogLevelEvent<TLogger>(string message, string eventKey, int levelIndex, Action<TLogger> deliver)
    {
        logger.Log(message);
        LogEvent(deliver, service => service.SendEventLog(eventKey, new() { ["level_index"] = levelIndex }));
    }

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            // Returning here keeps a duplicate from replacing the instance already in use.
            Entity.DestroyNow();
            return;
        }

        s_instance.Value = this;
        Scenes.KeepAlive(Entity);
    }
}
