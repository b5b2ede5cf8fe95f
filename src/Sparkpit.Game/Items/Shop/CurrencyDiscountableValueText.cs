namespace Sparkpit.Items;

/// <summary>The labels of an amount of currency.</summary>
public class CurrencyDiscountableValueText : DiscountableValueText
{
    [Authored] public bool isShowCurrencyIcon;
}
