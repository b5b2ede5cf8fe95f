namespace Sparkpit.Analytics;

/// <summary>Holds the services that the game's reports go to.</summary>
public sealed class KTAnalyticsManager : Singleton<KTAnalyticsManager>
{
    [Authored] public List<AnalyticsService> services = [];
}
