namespace Sparkpit.Items;

/// <summary>The labels, each optional, that show an amount, what it was before, and the discount.</summary>
public class DiscountableValueText
{
    [Authored] public Label? valueText;
    [Authored] public Label? originalValueText;
    [Authored] public Label? discountRateText;
}
