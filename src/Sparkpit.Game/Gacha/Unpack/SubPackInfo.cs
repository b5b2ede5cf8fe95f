namespace Nimbrel.UnpackAnimation;

/// <summary>One pack of an unpack run, or its loose cards.</summary>
public sealed record SubPackInfo(
    List<DuplicateGachaCardsGroup> duplicateGachaCardsGroups,
    CardPlace cardPlace,
    GachaPack? gachaPack,
    AdsLocation offerRVAdsLocation = default);
