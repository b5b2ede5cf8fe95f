/*
 * Lists weighted items under a single rarity and reports the table if any item has another one; an
 * empty table passes.
 */
namespace GachaSystem.Core;

/// <summary>The items that serve one rarity.</summary>
public sealed class CharacterDropRateTable : DropRateTable<CharacterDropRate>, ICheckable
{
    [Authored] public RarityType rarity;

    public List<GachaItemSO> AllItemSO => dropRates.ConvertAll(entry => entry.CharacterSO);

    public void Check(ContentReport report) =>
        report.Require(AllItemSO.TrueForAll(item => item.GetRarityType() == rarity), $"not every item is {rarity}");
}
