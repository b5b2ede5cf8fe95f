namespace Nimbrel.UnpackAnimation;

/// <summary>Where the cards of a sub-pack come from.</summary>
public enum CardPlace
{
    NonPack,
    NormalPack,

    /// <summary>A pack that is the player's only after a rewarded advert.</summary>
    OfferPack,
}
