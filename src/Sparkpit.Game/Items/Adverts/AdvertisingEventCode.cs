namespace Nimbrel.Monetization;

/// <summary>Every show is followed by exactly one close; the game is paused in between.</summary>
[EventCode]
public enum AdvertisingEventCode
{
    /// <summary>Type, location.</summary>
    OnShowAd,

    /// <summary>Type, location, success.</summary>
    OnCloseAd,
}
