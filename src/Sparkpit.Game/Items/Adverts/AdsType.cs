namespace Nimbrel.Monetization;

/// <summary>The kinds of advert.</summary>
public enum AdsType
{
    Banner,
    Interstitial,
    Rewarded,
}
