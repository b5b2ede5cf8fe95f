/*
 * Sells a requested amount of standard currency for premium currency, driven by events on the bus.
 * OnShowPopup stores the amount and the optional callback, fills in both texts and shows the
 * popup. The exchange button then spends the price and acquires the coins, or reports failure and
 * raises the jump to the premium packs. Either way it raises the hide event, and OnHidePopup ends
 * the offer.
 */
namespace Sparkpit.Items;

/// <summary>Offers exactly the coins that the player lacks, for gems.</summary>
public class CurrencyExchangePopupUI : ComposeCanvasElementVisibilityController
{
    [Authored] public Button m_ExchangeButton = null!;

    /// <summary>Gems for one coin.</summary>
    [Authored] public FloatVariableReference m_ExchangeRatio = null!;
    [Authored] public TextAdapter m_AmountOfStandardCurrencyText = null!;
    [Authored] public TextAdapter m_AmountOfPremiumCurrencyText = null!;
    [Authored] public ResourceLocationProvider m_ResourceLocationProvider = null!;

    private readonly Subscriptions _bus = new();
    protected float m_ExchangeAmountOfStandardCurrency;
    protected Action<bool>? m_ExchangeResponseCallback;

    /// <summary>
    /// True from a valid show request until the hide event.
    /// </summary>
    private bool _isOffering;

    /// <summary>
    /// Rounds up to whole gems: at a ratio of 0.05, 130 coins come to 6.5 and cost 7. The text and
    /// the purchase both use this, so the price shown follows the same rule as the price charged.
    /// </summary>
    public virtual float CalcRequiredAmountOfPremiumCurrency(float exchangeAmountOfStandardCurrency) =>
        Maths.CeilToInt(m_ExchangeRatio.value * exchangeAmountOfStandardCurrency);

    protected override void OnWake()
    {
        m_ExchangeButton.Clicked.Add(OnExchangeButtonClicked);
        // Subscribed until destruction and not just while visible, since the request to show
        // arrives while the popup is hidden.
        _bus.Add(CurrencyExchangePopupEventCode.OnShowExchangeCurrencyPopupUI, OnShowPopup);
        _bus.Add(CurrencyExchangePopupEventCode.OnHideExchangeCurrencyPopupUI, OnHidePopup);
    }

    protected override void OnDestroy()
    {
        m_ExchangeButton.Clicked.Remove(OnExchangeButtonClicked);
        _bus.Clear();
    }

    protected virtual void OnExchangeButtonClicked()
    {
        // A second tap while the popup is on its way out must not buy the same offer again.
        if (!_isOffering)
        {
            return;
        }

        var (currencies, amount) = (CurrencyManager.Instance, m_ExchangeAmountOfStandardCurrency);
        var (location, itemId) = (m_ResourceLocationProvider.GetLocation(), m_ResourceLocationProvider.GetItemId());
        // The result of Spend decides, so coins are added only after the gems were taken.
        if (currencies.Spend(CurrencyType.Premium, CalcRequiredAmountOfPremiumCurrency(amount), location, itemId))
        {
            currencies.Acquire(CurrencyType.Standard, amount, location, itemId);
            m_ExchangeResponseCallback?.Invoke(true);
        }
        else
        {
            m_ExchangeResponseCallback?.Invoke(false);
            GameEventHandler.Invoke(IAPEventCode.OnJumpToPremiumCurrencyPackSector);
        }

        GameEventHandler.Invoke(CurrencyExchangePopupEventCode.OnHideExchangeCurrencyPopupUI);
    }

    protected virtual void OnHidePopup()
    {
        _isOffering = false;
        Hide();
    }

    protected virtual void OnShowPopup(object[] parameters)
    {
        // The amount must be a boxed float: an int fails the pattern, and the request is ignored.
        if (parameters is not [float amount, ..])
        {
            return;
        }

        _isOffering = true;
        m_ExchangeAmountOfStandardCurrency = amount;
        // A missing or differently typed argument gives null, which also clears the callback of
        // the offer before.
        m_ExchangeResponseCallback = parameters.ElementAtOrDefault(1) as Action<bool>;
        Fill(m_AmountOfStandardCurrencyText, amount);
        Fill(m_AmountOfPremiumCurrencyText, CalcRequiredAmountOfPremiumCurrency(amount));
        Show();
    }

    /// <summary>
    /// Starts from blueprintText each time, because the placeholder is gone from a text once it has
    /// been filled.
    /// </summary>
    private static void Fill(TextAdapter text, float amount) =>
        text.SetText(text.blueprintText.Replace(Const.StringValue.PlaceholderValue, amount.ToRoundedText()));
}
