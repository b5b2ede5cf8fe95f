namespace GachaSystem.Core;

/// <summary>
/// One item type during a roll: its weights, the rarities that it can serve, and the cards that it has been given.
/// </summary>
internal sealed class ItemTypeRandom(List<ItemCardRngInfo> rarityWeights, List<GachaItemSO> available) : Weighted
{
    private readonly HashSet<RarityType> _served = [.. available.Select(ItemSOHelper.GetRarityType)];

    public List<ItemCardRngInfo> ItemCardRngInfos => rarityWeights;

    public ItemCardCount Count { get; } = new();

    /// <summary>What a card of this rarity becomes when no item has it.</summary>
    public static RarityType? FallbackOf(RarityType rarity) => rarity switch
    {
        RarityType.Legendary => RarityType.Epic,
        RarityType.Epic => RarityType.Common,
        _ => null,
    };

    public bool TryTake(RarityType rarity)
    {
        if (!_served.Contains(rarity))
        {
            return false;
        }

        Count.AddOne(rarity);
        return true;
    }
}
