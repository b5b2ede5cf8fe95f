namespace Sparkpit.DevTools;

/// <summary>Grants currency without a word to analytics.</summary>
public sealed class CheatCurrencyButton : CheatButton
{
    [Authored] public CurrencySO currency = null!;
    [Authored] public float amount;

    protected override void Cheat() => currency.AcquireWithoutLogEvent(amount);
}
