namespace Nimbrel.Monetization;

/// <summary>
/// Adverts on the bus, with the arguments of each event. Every show is followed by exactly one close; the game is paused
/// in between.
/// </summary>
[EventCode]
public enum AdvertisingEventCode
{
    /// <summary>An advert is shown: its <see cref="AdsType"/> and its <see cref="AdsLocation"/>.</summary>
    OnShowAd,

    /// <summary>
    /// The advert closed: its <see cref="AdsType"/>, its <see cref="AdsLocation"/>, and whether it succeeded, a bool.
    /// </summary>
    OnCloseAd,
}
