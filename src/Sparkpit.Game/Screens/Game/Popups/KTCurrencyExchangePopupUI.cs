/*
 * Works out the exchange button's state when the popup is shown and again at each change of the
 * gem balance, by asking whether the gems cover the price of the amount to be exchanged. The
 * balance subscription lasts from wake to destruction.
 */
namespace Sparkpit.Screens;

/// <summary>The game's exchange popup, whose button is grey and locked while the player lacks the gems.</summary>
public class KTCurrencyExchangePopupUI : CurrencyExchangePopupUI
{
    private GrayscaleUI m_ExchangeButtonGrayscaleUI = null!;

    private static CurrencySO? Gems => CurrencyManager.Instance?.GetCurrencySO(CurrencyType.Premium);

    protected override void OnWake()
    {
        base.OnWake();
        m_ExchangeButtonGrayscaleUI = m_ExchangeButton.Entity.Require<GrayscaleUI>();
        Gems?.onValueChanged += OnValueChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Gems?.onValueChanged -= OnValueChanged;
    }

    protected override void OnShowPopup(object[] parameters)
    {
        base.OnShowPopup(parameters);
        UpdateView();
    }

    protected virtual void OnValueChanged(ValueDataChanged<float> change) => UpdateView();

    protected virtual void UpdateView()
    {
        // Without a currency manager or gem currency the result is null, which counts as not
        // affordable and locks the button.
        var affordable = Gems?.IsAffordable(CalcRequiredAmountOfPremiumCurrency(m_ExchangeAmountOfStandardCurrency)) == true;
        m_ExchangeButton.Interactable = affordable;
        m_ExchangeButtonGrayscaleUI.SetGrayscale(!affordable);
    }
}
