namespace Sparkpit.Items;

/// <summary>Amounts of currencies, items and counters that are given together, as for beating a boss.</summary>
public class RewardGroupInfo
{
    [Authored] public Dictionary<CurrencyType, DiscountableValue>? currencyItems;
    [Authored] public Dictionary<ItemSO, DiscountableValue>? generalItems;
    [Authored] public Dictionary<PPrefIntVariable, DiscountableValue>? consumableItems;
}
