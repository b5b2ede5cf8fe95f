/*
 * Reports a purchase to the analytics manager in two forms, a full one with currency and amount
 * and a short one with just product and type.
 */
using Sparkpit.Analytics;

namespace KTAnalyticsEvents;

/// <summary>Purchases. Amounts are in cents.</summary>
public static class IAPEvent
{
    public interface ILogger
    {
        void IAPPurchaseComplete(
            string currency, int amount, string itemType, string itemId, string cartType, Dictionary<string, object>? parameters);

        void CustomIAPPurchaseComplete(string productName, string type);
    }

    /// <summary>
    /// One call sends both events, with itemId as the product name and cartType as the type. A
    /// caller that also calls CustomIAPPurchaseComplete for the same purchase would report the
    /// short form twice.
    /// </summary>
    public static void IAPPurchaseComplete(
        KTAnalyticsManager? manager, string currency, int amount, string itemType, string itemId, string cartType,
        Dictionary<string, object>? parameters)
    {
        manager.LogEvent<ILogger>(logger => logger.IAPPurchaseComplete(currency, amount, itemType, itemId, cartType, parameters));
        CustomIAPPurchaseComplete(manager, itemId, cartType);
    }

    public static void CustomIAPPurchaseComplete(KTAnalyticsManager? manager, string productName, string type) =>
        manager.LogEvent<ILogger>(logger => logger.CustomIAPPurchaseComplete(productName, type));
}
