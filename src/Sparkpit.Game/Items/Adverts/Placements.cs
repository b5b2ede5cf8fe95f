namespace Nimbrel.Monetization;

/// <summary>An advertising network's name for each kind of advert, and whether to load it.</summary>
public class Placements
{
    [Authored] public bool LoadInterstitial = true;
    [Authored] public string Interstitial = "";
    [Authored] public bool LoadRewarded = true;
    [Authored] public string Rewarded = "";
    [Authored] public bool LoadBanner = true;
    [Authored] public string Banner = "";
}
