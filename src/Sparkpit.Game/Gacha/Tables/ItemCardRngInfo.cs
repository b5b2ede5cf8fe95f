namespace GachaSystem.Core;

/// <summary>The weight of one rarity among a pack's item cards.</summary>
public sealed class ItemCardRngInfo : Weighted
{
    [Authored] public RarityType rarity;

    public ItemCardRngInfo(RarityType rarity, float probability) => (this.rarity, this.probability) = (rarity, probability);

    private ItemCardRngInfo()
    {
    }
}
