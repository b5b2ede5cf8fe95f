namespace Sparkpit.Analytics;

/// <summary>A destination for reports. It receives each family whose logger interface it implements.</summary>
public abstract class AnalyticsService : Component
{
    [Authored] public InternalLogger logger = new();
    [Authored] public bool EnableAnalyticsLogging = true;

    /// <summary>Takes the level reports that the service has no logger for.</summary>
    public abstract void SendEventLog(string eventKey, Dictionary<string, object> additionData);
}
