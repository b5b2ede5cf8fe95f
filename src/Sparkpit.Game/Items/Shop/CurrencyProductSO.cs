namespace Sparkpit.Items;

/// <summary>A product that is paid for with one of the game's currencies.</summary>
public class CurrencyProductSO : ShopProductSO
{
    [Authored] public CurrencyType currencyType;

    protected override bool IsSold => true;
}
