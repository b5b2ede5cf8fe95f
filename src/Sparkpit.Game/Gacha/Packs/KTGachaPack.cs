/*
 * Adds content checks to the inherited pack, so that settings which a roll or the unpack screen
 * could not honour are reported. The tests read the pack's tables and counts and generate no
 * cards.
 */
namespace Sparkpit.Gacha;

/// <summary>The game's rolled pack.</summary>
public class KTGachaPack : BaseGachaPack
{
    public int FoundInArena => foundInArena;

    public override void Check(ContentReport report)
    {
        base.Check(report);
        report.Require(noBoosterProb >= 1, "it can hold boosters, which the unpack screen cannot show");
        report.Require(gearCardProbability + characterCardProbability > 0, "neither item type has weight");
        // An item type of weight 0 passes even when its rarity table is empty.
        report.Require(gearCardProbability == 0 || HasWeight(gearCardRngInfos), "no gear rarity has weight");
        report.Require(characterCardProbability == 0 || HasWeight(characterCardRngInfos), "no character rarity has weight");

        // Each currency table with weight takes one card off the total: 10 cards with money and
        // gems leave 8 for guarantees.
        var itemCards = totalCardsCount - new[] { moneyCardRngInfos, gemCardRngInfos }.Count(HasWeight);
        report.Require(guaranteedCardsCountList.Sum(entry => entry.count) <= itemCards, "it guarantees more cards than it holds");

        var items = GetAllAvailableGearSO().Concat(GetAllAvailableCharacterSO()).ToList();
        // A count of 0 promises nothing, so it needs no matching item.
        foreach (var guarantee in guaranteedCardsCountList.Where(entry => entry.count > 0))
        {
            report.Require(
                items.Exists(item => item.GetRarityType() == guarantee.rarity), $"no {guarantee.rarity} item can drop");
        }
    }

    private static bool HasWeight(IEnumerable<Weighted> entries) => entries.Any(entry => entry.probability > 0);
}
