namespace Sparkpit.Items;

/// <summary>Requests to the popup that sells missing coins for gems, with the arguments of each event.</summary>
[EventCode]
public enum CurrencyExchangePopupEventCode
{
    /// <summary>
    /// Offer the missing coins: the amount, a float, and optionally an <c>Action&lt;bool&gt;</c> told whether they were
    /// bought.
    /// </summary>
    OnShowExchangeCurrencyPopupUI,

    /// <summary>The popup closes, after an exchange or from its close button; no arguments.</summary>
    OnHideExchangeCurrencyPopupUI,
}
