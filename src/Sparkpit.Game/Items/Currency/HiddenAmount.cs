namespace Sparkpit.Items;

/// <summary>One flight's share of a currency's hidden value.</summary>
internal sealed class HiddenAmount(CurrencySO currency)
{
    /// <summary>What rounding can leave behind of shares that do not divide evenly.</summary>
    private const float Dust = 0.01f;

    private float _left;

    public void Hide(float amount) => Uncover(-amount);

    public void Uncover(float amount)
    {
        _left -= amount;
        var hidden = currency.HiddenValue - amount;
        currency.HiddenValue = Math.Abs(hidden) < Dust ? 0 : hidden;
    }

    public void UncoverRest() => Uncover(_left);
}
