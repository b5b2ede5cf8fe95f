namespace Sparkpit.Items;

/// <summary>Requests to the popup that sells missing coins for gems.</summary>
[EventCode]
public enum CurrencyExchangePopupEventCode
{
    /// <summary>The missing amount (float) and, optionally, an <c>Action&lt;bool&gt;</c> told whether it was bought.</summary>
    OnShowExchangeCurrencyPopupUI,
    OnHideExchangeCurrencyPopupUI,
}
