namespace Nimbrel.Monetization;

/// <summary>What a store product is, for analytics.</summary>
public enum ItemType
{
    gemPack,
    limitedBoxPack,
    limitedGearPack,
    characterPack,
}
