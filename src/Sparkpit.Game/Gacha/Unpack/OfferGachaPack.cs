namespace Nimbrel.UnpackAnimation;

/// <summary>A pack offered for a rewarded advert.</summary>
public readonly record struct OfferGachaPack(GachaPack gachaPack, AdsLocation offerRVAdsLocation);
