/*
 * Passes on two kinds of income event from the bus, finished rewarded adverts and completed
 * purchases, and ignores payloads of other shapes.
 */
using KTAnalyticsEvents;

namespace Sparkpit.Analytics;

/// <summary>Reports rewarded adverts and purchases.</summary>
public sealed class KTGeneralAnalyticsEventEmitter : AnalyticsEmitter
{
    protected override void OnWake()
    {
        Listen(AdvertisingEventCode.OnCloseAd, HandleAdClosed);
        Listen(IAPEventCode.OnPurchaseItemCompleted, HandlePurchaseCompleted);
    }

    private static void HandleAdClosed(object[] parameters)
    {
        // The third value must be true; a rewarded advert closed with false is not reported.
        if (parameters is [AdsType.Rewarded, AdsLocation location, true, ..])
        {
            AdEvents.RewardedAdCompleted(Manager, location, []);
        }
    }

    private static void HandlePurchaseCompleted(object[] parameters)
    {
        // A price text without a digit holds no amount to send, so such a purchase is skipped.
        if (parameters is [NM_IAPButton { IAPProductSO: var product } button, ..] && product.defaultPrice.Any(char.IsAsciiDigit))
        {
            // Rounding keeps 4.99 at 499 even if the product lands just below it. The amount comes
            // from defaultPrice and goes out with the fixed currency USD.
            var cents = Maths.RoundToInt((float)(PriceText.FirstNumber(product.defaultPrice) * 100));
            IAPEvent.IAPPurchaseComplete(
                Manager, "USD", cents, $"{product.itemType}", product.itemID, $"{button.CartType}",
                new() { ["Type"] = product.productType, ["PackageName"] = product.productName });
        }
    }
}
