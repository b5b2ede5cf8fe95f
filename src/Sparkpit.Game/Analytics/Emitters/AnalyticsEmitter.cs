namespace Sparkpit.Analytics;

/// <summary>Turns what it hears on the bus into reports, for as long as it lives.</summary>
public abstract class AnalyticsEmitter : Component
{
    protected static KTAnalyticsManager? Manager => KTAnalyticsManager.Instance;

    protected Subscriptions Bus { get; } = new();

    protected override void OnDestroy() => Bus.Clear();
}
