/*
 * Implements no level logger interface, so AnalyticsManager hands it levels through SendEventLog,
 * where key and data are dropped.
 */
using Sparkpit.Analytics;

namespace Nimbrel.Analytics;

/// <summary>Only logs that it sends nothing.</summary>
public sealed class AdjustAnalyticsService : AnalyticsService
{
    public override void SendEventLog(string eventKey, Dictionary<string, object> additionData) =>
        logger.Log("Not actually logging since log event required setup on dashboard");
}
