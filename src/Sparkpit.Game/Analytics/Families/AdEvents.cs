/*
 * Hands an advert's location and parameter list to the analytics manager as a call on ILogger.
 */
using Sparkpit.Analytics;

namespace KTAnalyticsEvents;

/// <summary>Adverts shown.</summary>
public static class AdEvents
{
    public interface ILogger
    {
        void InterstitialAdShowed(AdsLocation location, List<string> parameters);

        void RewardedAdCompleted(AdsLocation location, List<string> parameters);
    }

    /// <summary>
    /// The lambda captures the caller's list itself, not a copy, so each logger it runs on gets the
    /// same list.
    /// </summary>
    public static void InterstitialAdShowed(KTAnalyticsManager? manager, AdsLocation location, List<string> parameters) =>
        manager.LogEvent<ILogger>(logger => logger.InterstitialAdShowed(location, parameters));

    public static void RewardedAdCompleted(KTAnalyticsManager? manager, AdsLocation location, List<string> parameters) =>
        manager.LogEvent<ILogger>(logger => logger.RewardedAdCompleted(location, parameters));
}
