/*
 * Shows adverts as panels of its own and reports itself ready for all three kinds. A rewarded or
 * interstitial request runs Open, which records the advert and raises OnShowAd, then ShowPanel,
 * which reveals the panel or closes the advert at once. A revealed panel waits for a button wired
 * in OnWake, whose click ends in Close. Close runs the matching callback and then raises
 * OnCloseAd. Banners bypass all this and only switch their container.
 */
namespace Nimbrel.Monetization;

/// <summary>Shows panels in place of adverts. With simulation off, every advert closes at once, unsuccessfully.</summary>
public class EditorAdsService : AbstractAdsService
{
    [Authored] public bool isSimulateAdsBehaviour;
    [Authored] public Entity bannerAdsContainer = null!;
    [Authored] public Entity interstitialAdContainer = null!;
    [Authored] public Entity rewardedAdContainer = null!;
    [Authored] public Button interstitialAdOkayBtn = null!;
    [Authored] public Button rewardedAdSuccessBtn = null!;
    [Authored] public Button rewardedFailBtn = null!;
    [Authored] public bool rewardedAdsIsReady = true;

    /// <summary>
    /// The advert that is open, or null. Close does nothing while it is null, so a second click on
    /// a button cannot reward twice.
    /// </summary>
    private Advert? _showing;

    public override bool HasInitialized => true;

    public override bool IsReadyInterstitial => true;

    public override bool IsReadyRewarded => true;

    public override bool IsReadyBanner => true;

    public override void ShowRewardedAd(
        AdsLocation location, Action? onCompleted, Action? onFailed = null, Action<bool>? onRVAvailable = null,
        params string[] parameters)
    {
        Open(new Advert(AdsType.Rewarded, location, rewardedAdContainer, onCompleted, onFailed));
        if (isSimulateAdsBehaviour && onRVAvailable is not null)
        {
            // The caller hears of availability, true or false, before the panel appears. With
            // simulation off it hears nothing here and gets only onFailed, through Close.
            Log.Guard(onRVAvailable, rewardedAdsIsReady, this);
        }

        ShowPanel(isSimulateAdsBehaviour && rewardedAdsIsReady);
    }

    /// <summary>The game goes on after an interstitial, whether or not it was shown.</summary>
    public override void ShowInterstitialAd(AdsLocation location, Action? onCompleted = null, params string[] parameters)
    {
        Open(new Advert(AdsType.Interstitial, location, interstitialAdContainer, onCompleted, OnFailed: onCompleted));
        ShowPanel(isSimulateAdsBehaviour);
    }

    /// <summary>
    /// With simulation off this leaves the container as it is, rather than hiding it.
    /// </summary>
    public override void ShowBanner() => bannerAdsContainer.Active |= isSimulateAdsBehaviour;

    public override void HideBanner() => bannerAdsContainer.Active = false;

    protected override void OnWake()
    {
        interstitialAdOkayBtn.Clicked.Add(() => Close(success: true));
        rewardedAdSuccessBtn.Clicked.Add(() => Close(success: true));
        rewardedFailBtn.Clicked.Add(() => Close(success: false));
    }

    private void Open(Advert advert)
    {
        // An advert still open is closed as failed first, so that its OnCloseAd comes before the
        // next OnShowAd.
        Close(success: false);
        _showing = advert;
        GameEventHandler.Invoke(AdvertisingEventCode.OnShowAd, advert.Type, advert.Location);
    }

    private void ShowPanel(bool canShow)
    {
        if (canShow)
        {
            _showing?.Panel.Active = true;
        }
        else
        {
            Close(success: false);
        }
    }

    /// <summary>The callback is guarded: without the closing notice the game would stay paused for good.</summary>
    private void Close(bool success)
    {
        if (_showing is not { } advert)
        {
            return;
        }

        // Cleared before the callback runs: if the callback asks for another advert, the Close
        // inside Open then finds nothing and does not run this advert's callbacks again.
        _showing = null;
        advert.Panel.Active = false;
        if ((success ? advert.OnCompleted : advert.OnFailed) is { } callback)
        {
            Log.Guard(callback, this);
        }

        GameEventHandler.Invoke(AdvertisingEventCode.OnCloseAd, advert.Type, advert.Location, success);
    }

    private sealed record Advert(AdsType Type, AdsLocation Location, Entity Panel, Action? OnCompleted, Action? OnFailed);
}
