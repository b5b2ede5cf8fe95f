namespace GachaSystem.Core;

/// <summary>How many cards of each served rarity a roll owes.</summary>
public sealed class ItemCardCount
{
    public int commonCount { get; private set; }

    public int epicCount { get; private set; }

    public int legendaryCount { get; private set; }

    /// <summary>Other rarities are not counted, and so give no card.</summary>
    public void AddOne(RarityType rarity)
    {
        commonCount += rarity == RarityType.Common ? 1 : 0;
        epicCount += rarity == RarityType.Epic ? 1 : 0;
        legendaryCount += rarity == RarityType.Legendary ? 1 : 0;
    }

    internal List<GachaCard_GachaItem> Deal(Func<RarityType, int, List<GachaCard_GachaItem>> generate) =>
    [
        .. generate(RarityType.Common, commonCount),
        .. generate(RarityType.Epic, epicCount),
        .. generate(RarityType.Legendary, legendaryCount),
    ];
}
