/*
 * Forwards a currency movement as either a spend or a gain, where the method called tells the
 * direction.
 */
using Sparkpit.Analytics;

namespace KTAnalyticsEvents;

/// <summary>Currency spent and earned.</summary>
public static class ResourceEvent
{
    public interface ILogger
    {
        void ConsumeResource(string itemType, string itemId, string resourceCurrency, float amount);

        void AcquireResource(string itemType, string itemId, string resourceCurrency, float amount);
    }

    /// <summary>
    /// The sign of the amount is neither checked nor changed, so a spend of 50 goes out as 50 or
    /// -50, just as the caller wrote it.
    /// </summary>
    public static void ConsumeResource(
        KTAnalyticsManager? manager, string itemType, string itemId, string resourceCurrency, float amount) =>
        manager.LogEvent<ILogger>(logger => logger.ConsumeResource(itemType, itemId, resourceCurrency, amount));

    public static void AcquireResource(
        KTAnalyticsManager? manager, string itemType, string itemId, string resourceCurrency, float amount) =>
        manager.LogEvent<ILogger>(logger => logger.AcquireResource(itemType, itemId, resourceCurrency, amount));
}
