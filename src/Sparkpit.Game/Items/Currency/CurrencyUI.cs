/*
 * Keeps one label in step with a CurrencySO for as long as the component is enabled. OnEnable
 * subscribes to both the stored balance and the hidden share, since a change in either one alters
 * ShowingValue, and both events end in HandleAmountChanged. That method copies ActualAmount into
 * DisplayedAmount, whose setter writes the text through UpdateText. A subclass can override
 * ActualAmount, HandleAmountChanged or UpdateText to change a step.
 */
namespace Sparkpit.Items;

/// <summary>A counter that shows a currency's balance, less what is still flying in.</summary>
public class CurrencyUI : Component
{
    [Authored] public CurrencySO currencyManagerSO = null!;
    [Authored] public Label currencyText = null!;
    [Authored] public UiEntity? currencyIcon;
    [Authored] public Button? m_BuyMoreBtn;
    [Authored] public bool isTextUpdateEnabled = true;

    private float displayedAmount;

    public event Action<CurrencyType>? OnBuyMoreCurrencyBtnClicked;

    public UiEntity? CurrencyIcon => currencyIcon;

    public virtual float ActualAmount => currencyManagerSO.ShowingValue;

    public float DisplayedAmount
    {
        get => displayedAmount;
        // A negative amount is held at 0: with a balance of 50 and 80 still hidden, ShowingValue
        // is -30 and 0 is passed to UpdateText.
        set => UpdateText(displayedAmount = Math.Max(value, 0));
    }

    /// <summary>While false, the text stays as it is.</summary>
    public bool IsTextUpdateEnabled
    {
        get => isTextUpdateEnabled;
        set
        {
            isTextUpdateEnabled = value;
            HandleAmountChanged();
        }
    }

    public void BuyMoreCurrency() => OnBuyMoreCurrencyBtnClicked?.Invoke(currencyManagerSO.CurrencyType);

    protected override void OnWake() => currencyIcon?.Require<Image>().Sprite = currencyManagerSO.icon;

    protected override void OnEnable()
    {
        currencyManagerSO.onValueChanged += HandleAmountChanged;
        currencyManagerSO.OnHiddenValueChange += HandleAmountChanged;
        m_BuyMoreBtn?.Clicked.Add(BuyMoreCurrency);
        // Changes made while the component was disabled were not heard, so the text is refreshed
        // here.
        HandleAmountChanged();
    }

    protected override void OnDisable()
    {
        currencyManagerSO.onValueChanged -= HandleAmountChanged;
        currencyManagerSO.OnHiddenValueChange -= HandleAmountChanged;
        m_BuyMoreBtn?.Clicked.Remove(BuyMoreCurrency);
    }

    protected virtual void HandleAmountChanged()
    {
        if (isTextUpdateEnabled)
        {
            DisplayedAmount = ActualAmount;
        }
    }

    protected virtual void HandleAmountChanged(ValueDataChanged<float> change) => HandleAmountChanged();

    protected virtual void UpdateText(float amount) => currencyText.Text = MathF.Round(amount).ToRoundedText();
}
