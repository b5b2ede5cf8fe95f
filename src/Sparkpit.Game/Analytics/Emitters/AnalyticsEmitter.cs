namespace Sparkpit.Analytics;

/// <summary>Turns what it hears on the bus into reports, for as long as it lives.</summary>
public abstract class AnalyticsEmitter : BusListener
{
    protected static KTAnalyticsManager? Manager => KTAnalyticsManager.Instance;
}
