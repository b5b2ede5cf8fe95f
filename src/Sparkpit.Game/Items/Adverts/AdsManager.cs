/*
 * Forwards advert requests to mobileAdsService, holding back interstitials and banners once
 * isRemoveAds is set. Pausing does not hang on these calls: while enabled, the manager listens for
 * the show and close events on the bus, and PauseApp switches haptics, audio, time and simulation,
 * whoever raised them. A change of isRemoveAds from false to true leads to RemoveAds, so setting
 * the variable elsewhere hides the banner too.
 */
namespace Nimbrel.Monetization;

/// <summary>Passes requests to one advertising service, and pauses the whole game while an advert shows.</summary>
public class AdsManager : Singleton<AdsManager>
{
    /// <summary>Serves every request.</summary>
    [Authored] public AbstractAdsService mobileAdsService = null!;
    [Authored] public AbstractAdsService? editorAdsService;
    [Authored] public bool isUseBannerAd;

    /// <summary>Removes banners and interstitials, but never rewarded adverts.</summary>
    [Authored] public PPrefBoolVariable isRemoveAds = null!;

    private readonly Subscriptions _bus = new();

    public bool isWatchingAd { get; private set; }

    public AbstractAdsService adsService => mobileAdsService;

    public virtual bool HasInitialized => adsService.HasInitialized;

    public virtual bool IsReadyInterstitial => adsService.IsReadyInterstitial;

    public virtual bool IsReadyRewarded => adsService.IsReadyRewarded;

    public virtual bool IsReadyBanner => adsService.IsReadyBanner;

    public virtual void ShowInterstitialAd(AdsLocation location, Action? onCompleted = null, params string[] parameters)
    {
        if (!isRemoveAds.value)
        {
            adsService.ShowInterstitialAd(location, onCompleted, parameters);
        }
    }

    public virtual void ShowRewardedAd(
        AdsLocation location, Action? onCompleted, Action? onFailed = null, Action<bool>? onRVAvailable = null,
        params string[] parameters) => adsService.ShowRewardedAd(location, onCompleted, onFailed, onRVAvailable, parameters);

    /// <summary>
    /// Both conditions are read at the time of the call, so a banner that OnWake is still waiting
    /// for stays away if adverts are removed in the meantime.
    /// </summary>
    public virtual void ShowBanner()
    {
        if (!isRemoveAds.value && isUseBannerAd)
        {
            adsService.ShowBanner();
        }
    }

    public virtual void HideBanner() => adsService.HideBanner();

    public void RemoveAds()
    {
        isRemoveAds.value = true;
        adsService.HideBanner();
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The base call can leave this component destroyed, and then it must not set up the
        // service or start the banner routine.
        if (IsDestroyed)
        {
            return;
        }

        adsService.IsRemoveAds = isRemoveAds;
        if (isUseBannerAd)
        {
            StartRoutine(CommonCoroutine.WaitUntil(() => IsReadyBanner, ShowBanner));
        }
    }

    protected override void OnEnable()
    {
        _bus.Add(AdvertisingEventCode.OnCloseAd, OnCloseAd);
        _bus.Add(AdvertisingEventCode.OnShowAd, OnShowAd);
        isRemoveAds.onValueChanged += OnRemoveAdsPurchased;
    }

    protected override void OnDisable()
    {
        _bus.Clear();
        isRemoveAds.onValueChanged -= OnRemoveAdsPurchased;
    }

    protected virtual void OnRemoveAdsPurchased(ValueDataChanged<bool> change)
    {
        // RemoveAds assigns true again, but the old value is then true as well, so the pattern
        // fails and the two methods do not call each other without end.
        if (change is { oldValue: false, newValue: true })
        {
            RemoveAds();
        }
    }

    private void OnShowAd(object[] parameters) => PauseApp(true);

    private void OnCloseAd(object[] parameters) => PauseApp(false);

    private void PauseApp(bool isPause)
    {
        isWatchingAd = isPause;
        if (isPause)
        {
            App.Haptics.Stop();
            App.Haptics.Release();
        }
        else
        {
            // Pausing released the haptics, so they have to be initialised again before the game
            // can use them.
            App.Haptics.Initialize();
        }

        AudioOutput.Paused = isPause;
        Time.Scale = isPause ? 0 : 1;
        Simulation.Paused = isPause;
    }
}
