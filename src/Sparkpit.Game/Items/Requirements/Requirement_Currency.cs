/*
 * Compares the live balance of one currency, looked up through CurrencyManager on each read, with
 * a fixed amount, and pays by spending that same amount from it.
 */
namespace Sparkpit.Items;

/// <summary>Hold an amount of a currency, and pay it. The payment is announced only when there is a provider.</summary>
public class Requirement_Currency : Requirement
{
    [Authored] public float m_RequiredAmountOfCurrency;
    [Authored] public CurrencyType m_CurrencyType;

    public float requiredAmountOfCurrency
    {
        get => m_RequiredAmountOfCurrency;
        set => m_RequiredAmountOfCurrency = value;
    }

    public CurrencyType currencyType
    {
        get => m_CurrencyType;
        set => m_CurrencyType = value;
    }

    public IResourceLocationProvider? resourceLocationProvider { get; set; }

    public CurrencySO currencySO => CurrencyManager.Instance[m_CurrencyType];

    public float currentAmountOfCurrency => currencySO.value;

    public override bool IsMeetRequirement() => currentAmountOfCurrency >= m_RequiredAmountOfCurrency;

    /// <summary>
    /// A provider adds a location and an item id to the spend, so it has to be set before paying.
    /// The result is discarded, so the caller is not told here whether the spend went through.
    /// </summary>
    public override void ExecuteRequirement() => _ = resourceLocationProvider is { } provider
        ? currencySO.Spend(m_RequiredAmountOfCurrency, provider.GetLocation(), provider.GetItemId())
        : currencySO.SpendWithoutLogEvent(m_RequiredAmountOfCurrency);
}
