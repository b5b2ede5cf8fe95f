/*
 * Measures what rolled packs contain. For each grade and arena it rolls the pack 20,000 times,
 * tallies the parts, and compares the tally with the arena's part list, the grade's odds and the
 * pack's own weights. RollMany also checks each single roll as it counts, so a missed guarantee
 * shows up even where the averages look right.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Packs;

namespace Sparkpit.Game.Tests.Gacha;

public sealed class PackOddsTests : GameTest
{
    private const int Rolls = 20_000;

    [Fact]
    public void Every_pack_keeps_its_count_guarantees_arena_and_odds_and_can_drop_all_that_it_should()
    {
        var parts = PartManagers.Normal.SelectMany(manager => manager.Parts).ToList();
        foreach (var (grade, arena) in PackGrade.All.SelectMany(grade => RolledPacks.Arenas.Select(arena => (grade, arena))))
        {
            var pack = RolledPacks.Of(grade, arena);
            var drops = RollMany(pack);

            // Set equality works both ways: each part available by this arena must drop at least
            // once, and no part of a later arena may appear.
            Assert.Equal(parts.Where(part => part.foundInArena <= arena).ToHashSet(), [.. drops.Keys]);
            var (epics, legendaries) =
                (pack.GetGuaranteedCardsCount(RarityType.Epic), pack.GetGuaranteedCardsCount(RarityType.Legendary));
            // Leaves out the two currency cards and the guaranteed ones, which do not follow the
            // odds: 10 cards with one guaranteed Epic would leave 7 draws a roll. The cast keeps
            // the divisions below out of integer arithmetic.
            var drawn = (float)Rolls * (pack.TotalCardsCount - 2 - epics - legendaries);
            Assert.Equal(grade.Odds.Epic, (CardsOf(RarityType.Epic) - (Rolls * epics)) / drawn, 0.003f);
            Assert.Equal(grade.Odds.Legendary, (CardsOf(RarityType.Legendary) - (Rolls * legendaries)) / drawn, 0.0015f);

            var weights = pack.GetGearDropRateTableByRarity(RarityType.Common);
            // The weights need not add up to 1, so each is divided by their sum before it is
            // compared with the part's share of the Common drops.
            Assert.All(weights, entry => Assert.Equal(
                entry.probability / weights.Sum(other => other.probability),
                drops[(KTPartSO)entry.ItemSO] / (float)CardsOf(RarityType.Common),
                0.01f));

            int CardsOf(RarityType rarity) => drops.Where(drop => drop.Key.GetRarityType() == rarity).Sum(drop => drop.Value);
        }
    }

    private static Dictionary<KTPartSO, int> RollMany(KTGachaPack pack)
    {
        Dictionary<KTPartSO, int> drops = [];
        var (coins, gems) = (pack.moneyCardRngInfos[0], pack.gemCardRngInfos[0]);
        for (var roll = 0; roll < Rolls; roll++)
        {
            var cards = pack.GenerateCards();
            var (epics, legendaries) = (0, 0);
            // The first two cards are coins and gems; those after them must be parts, or the cast
            // throws.
            for (var i = 2; i < cards.Count; i++)
            {
                var part = ((GachaCard_Part)cards[i]).PartSO!;
                drops[part] = drops.GetValueOrDefault(part) + 1;
                epics += part.GetRarityType() == RarityType.Epic ? 1 : 0;
                legendaries += part.GetRarityType() == RarityType.Legendary ? 1 : 0;
            }

            Assert.True(cards.Count == pack.TotalCardsCount, pack.Name);
            Assert.True(Holds(cards[0], CurrencyType.Standard, coins) && Holds(cards[1], CurrencyType.Premium, gems), pack.Name);
            // A lower bound, since ordinary draws can add Epics to the guaranteed ones.
            Assert.True(epics >= pack.GetGuaranteedCardsCount(RarityType.Epic), pack.Name);
            Assert.True(legendaries >= pack.GetGuaranteedCardsCount(RarityType.Legendary), pack.Name);
        }

        return drops;
    }

    /// <summary>
    /// Both ends of the range are allowed amounts.
    /// </summary>
    private static bool Holds(GachaCard card, CurrencyType type, CurrencyRngInfo range) =>
        card is GachaCard_Currency money && money.CurrencyType == type && money.Amount >= range.min && money.Amount <= range.max;
}
