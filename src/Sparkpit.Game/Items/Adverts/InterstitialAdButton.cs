namespace Nimbrel.Monetization;

/// <summary>Makes the button beside it show an interstitial.</summary>
public class InterstitialAdButton : Component
{
    protected override void OnStart() =>
        Entity.Require<Button>().Clicked.Add(() => AdsManager.Instance.ShowInterstitialAd(AdsLocation.None));
}
