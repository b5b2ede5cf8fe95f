namespace Nimbrel.Monetization;

/// <summary>Something that shows adverts. As it stands it is never ready, and only logs what it is asked.</summary>
public abstract class AbstractAdsService : Component
{
    protected bool hasInitialized;

    public virtual bool Initialized { get; set; }

    /// <summary>Handed over by the manager when it wakes.</summary>
    public PPrefBoolVariable? IsRemoveAds { get; set; }

    public virtual bool HasInitialized => hasInitialized;

    public virtual bool IsReadyInterstitial => false;

    public virtual bool IsReadyRewarded => false;

    public virtual bool IsReadyBanner => false;

    public virtual void ShowRewardedAd(
        AdsLocation location, Action? onCompleted, Action? onFailed = null, Action<bool>? onRVAvailable = null,
        params string[] parameters) => Log.Info("Show Rewarded Ad (default)");

    public virtual void ShowInterstitialAd(AdsLocation location, Action? onCompleted = null, params string[] parameters) =>
        Log.Info("Show Interstitial Ad (default)");

    public virtual void ShowBanner() => Log.Info("Show Banner (default)");

    public virtual void HideBanner() => Log.Info("Hide Banner (default)");
}
