using Sparkpit.Content.Packs;
using Sparkpit.PvP;

namespace Sparkpit.Content.Matches;

/// <summary>
/// A milestone and its reward, of at most two kinds. The cards are of one random part from the milestone's arena.
/// </summary>
public sealed record RoadStop(int Medals, int Coins = 0, int Gems = 0, int Common = 0, int Epic = 0, int Legendary = 0)
{
    public TrophyRoadSO.Milestone ToMilestone(int arena) => new() { requiredAmount = Medals, reward = Reward(arena) };

    private static Dictionary<T, DiscountableValue> Amounts<T>(params (T Kind, int Amount)[] entries)
        where T : notnull =>
        entries.Where(entry => entry.Amount > 0).ToDictionary(entry => entry.Kind, DiscountableValue (entry) => entry.Amount);

    private ShopProductSO Reward(int arena) => Assets.Define<ShopProductSO>($"Road reward {Medals}", product =>
    {
        product.productName = product.Name;
        product.currencyItems = Amounts((CurrencyType.Standard, Coins), (CurrencyType.Premium, Gems));
        product.generalItems = Amounts<ItemSO>(
            (Cards.RandomPart(RarityType.Common, arena), Common),
            (Cards.RandomPart(RarityType.Epic, arena), Epic),
            (Cards.RandomPart(RarityType.Legendary, arena), Legendary));
    });
}
