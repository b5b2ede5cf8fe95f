/*
 * Turns the currency and item lists of a shop product or a reward group into cards. Both public
 * overloads pass their two lists to the private one, which calls the base class's GenerateRepeat
 * for each entry.
 */
namespace Sparkpit.Gacha;

/// <summary>Makes one card for each currency of a reward, then one for each part card. Other contents give none.</summary>
public class KTGachaCardGenerator : GachaCardGenerator
{
    /// <summary>
    /// Throws when the running singleton is another kind of generator.
    /// </summary>
    public static new KTGachaCardGenerator Instance => (KTGachaCardGenerator)GachaCardGenerator.Instance;

    public override List<GachaCard> Generate(ShopProductSO shopProductSO) =>
        Generate(shopProductSO.currencyItems, shopProductSO.generalItems);

    public List<GachaCard> Generate(RewardGroupInfo rewardGroupInfo) =>
        Generate(rewardGroupInfo.currencyItems, rewardGroupInfo.generalItems);

    /// <summary>
    /// A currency entry of 500 gives one card with the amount 500, while a part entry of 3 gives
    /// three cards. Null lists count as empty, and a part count of zero or less gives none.
    /// </summary>
    private List<GachaCard> Generate(
        Dictionary<CurrencyType, DiscountableValue>? currencies, Dictionary<ItemSO, DiscountableValue>? items) =>
    [
        .. (currencies ?? []).SelectMany(
            entry => GenerateRepeat<GachaCard_Currency>(1, entry.Value.value.RoundToInt(), entry.Key)),
        .. (items ?? []).Where(entry => entry.Key is KTPartSO)
            .SelectMany(entry => GenerateRepeat<GachaCard_Part>(entry.Value.value.RoundToInt(), entry.Key)),
    ];
}
