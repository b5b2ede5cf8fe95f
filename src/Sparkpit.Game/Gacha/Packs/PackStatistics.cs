/*
 * Rolls a pack repeatedly, or adjusts its drop tables, and logs the result as percentages. The
 * card methods pass a roll to PrintShares, which measures what came out; the table methods adjust
 * first and pass the entries to PrintWeights, which shows the weights themselves.
 */
namespace GachaSystem.Core;

/// <summary>For tuning: each call writes one line about a rolled pack to the log.</summary>
public static class PackStatistics
{
    private const int Rolls = 50;

    extension(BaseGachaPack pack)
    {
        // Cards without a rarity module are left out before counting, so the shares are of the
        // remaining cards only.
        public void PrintGeneratedCards() =>
            PrintShares(() => pack.GenerateCards().Where(card => card.GetModule<RarityItemModule>() is not null));

        public void PrintGeneratedCharacterCards() => PrintShares(() => pack.GenerateCharacterCards(pack.TotalCardsCount));

        public void PrintGeneratedGearCards() => PrintShares(() => pack.GenerateGearCards(pack.TotalCardsCount));

        public void PrintAdjustedCharacterDropRateTable()
        {
            pack.AdjustCharacterDropRateTables();
            PrintWeights(pack.adjustedCharacterDropRateTables.SelectMany(table => table.dropRates));
        }

        public void PrintAdjustedGearDropRateTable()
        {
            pack.AdjustGearDropRateTables();
            PrintWeights(DropTablePack.EntriesOf(pack.adjustedGearTypeDropRateTables));
        }
    }

    private static void PrintShares(Func<IEnumerable<GachaCard>> roll)
    {
        // All rolls are pooled before grouping, so 30 equal cards among 200 print as 15.00%.
        var groups = Enumerable.Range(0, Rolls).SelectMany(_ => roll()).GroupDuplicate();
        // A float total keeps the fraction in the division below.
        float total = groups.Sum(group => group.cardsAmount);
        Log.Info(string.Concat(groups.OrderByDescending(group => group.cardsAmount)
            .Select(group => $"{group.representativeCard} = {group.cardsAmount / total * 100:0.00}% ")));
    }

    private static void PrintWeights(IEnumerable<ItemDropRate> entries) =>
        Log.Info(string.Concat(entries.Select(entry => $"{entry.Item.GetDisplayName()} {entry.probability * 100:0.00} /")));
}
