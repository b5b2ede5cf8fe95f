/*
 * Puts two fixed currency cards first, then draws part cards until the pack holds totalCardsCount
 * cards or the candidates run out.
 */
namespace Sparkpit.DevTools;

/// <summary>A pack with one card of each currency, filled up with cards of different upgradable parts.</summary>
public sealed class TestGachaPack : GachaPack
{
    private const int Coins = 500, Gems = 50;

    [Authored] public List<ItemManagerSO> itemManagerSOs = [];

    public override List<GachaCard> GenerateCards()
    {
        // ToList makes a separate list, so taking drawn entries out of it below leaves the
        // managers' own lists untouched.
        var candidates =
            itemManagerSOs.SelectMany(manager => manager.value).Where(item => item.GetMaxUpgradeLevel() > 1).ToList();
        List<GachaCard> cards =
        [
            cardTemplates.Generate<GachaCard_Currency>(Coins, CurrencyType.Standard)!,
            cardTemplates.Generate<GachaCard_Currency>(Gems, CurrencyType.Premium)!,
        ];
        // The currency cards count towards the total: a count of 5 leaves room for three parts,
        // and a count of 2 or less for none.
        while (cards.Count < totalCardsCount && candidates.Count > 0)
        {
            var index = Rng.Range(0, candidates.Count);
            cards.Add(cardTemplates.Generate<GachaCard_Part>(candidates[index])!);
            candidates.RemoveAt(index);
        }

        return cards;
    }
}
