namespace Sparkpit.Items;

/// <summary>An amount, and what it was before a discount. A plain number converts to one without a discount.</summary>
public class DiscountableValue
{
    [Authored] public float value;
    [Authored] public float originalValue;

    /// <summary>In whole percent.</summary>
    public float discountRate => RateOf(value, originalValue);

    public static implicit operator DiscountableValue(float amount) => new() { value = amount, originalValue = amount };

    internal static int RateOf(float value, float original) =>
        original == 0 ? 0 : Maths.RoundToInt((original - value) / original * 100);
}
