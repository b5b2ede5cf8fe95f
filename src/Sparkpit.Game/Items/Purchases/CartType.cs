namespace Nimbrel.Monetization;

/// <summary>Where a store button sits, for analytics.</summary>
public enum CartType
{
    shop,
    removeAdsPopup,
    premiumPopup,
}
