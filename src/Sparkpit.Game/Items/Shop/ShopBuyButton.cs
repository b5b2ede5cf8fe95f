/*
 * Binds a product to a button and its labels. OnEnable does this for the authored product and
 * OverrideSetup for one handed in by code; both subscribe to events first and then call SetupView,
 * which fills the labels and icon, checks interactivity and raises OnSetupView. Subclasses extend
 * the click, the subscriptions and the interactivity check through the virtual methods. Label
 * patterns are collected before the first text is written, because writing replaces the binding
 * key they are recognised by.
 */
namespace Sparkpit.Items;

/// <summary>
/// Shows a product on a button. A label whose authored text holds the binding key keeps that text as its pattern.
/// </summary>
public class ShopBuyButton : Component
{
    private const string DiscountParameter = "PERCENT";

    [Authored] public string bindingKey = Const.StringValue.PlaceholderValue;
    [Authored] public ShopProductSO? shopProductSO;
    [Authored] public Button button = null!;
    [Authored] public SerializedDictionary<CurrencyType, UiEntity> currencyEmitPoints = [];
    [Authored] public Image? productIcon;
    [Authored] public DiscountableValueText? priceTxt;
    [Authored] public SerializedDictionary<CurrencyType, CurrencyDiscountableValueText> currencyItemValueTxtDic = [];
    [Authored] public SerializedDictionary<ItemSO, DiscountableValueText> generalItemValueTxtDic = [];
    [Authored] public SerializedDictionary<PPrefIntVariable, DiscountableValueText> consumableItemValueTxtDic = [];
    [Authored] public Signal<bool> OnInteractiveChanged = new();
    [Authored] public Signal<ShopProductSO> OnSetupView = new();

    private readonly Dictionary<Label, string> customizedTextDic = [];
    /// <summary>
    /// Set only by OverrideSetup, so that an OnEnable coming after it does not subscribe and draw a
    /// second time. OnDisable clears it, and the next enable binds again.
    /// </summary>
    private bool hasSetup;
    private bool isLockBtn;

    public SerializedDictionary<CurrencyType, UiEntity> CurrencyEmitPoints => currencyEmitPoints;

    public virtual bool IsInteractiable
    {
        get => button.Interactable;
        set
        {
            // Raises the signal only when the state really changes.
            if (!isLockBtn && button.Interactable != value)
            {
                button.Interactable = value;
                OnInteractiveChanged.Raise(value);
            }
        }
    }

    /// <summary>While locked, writes to <see cref="IsInteractiable"/> are ignored.</summary>
    public bool IsLockBtn
    {
        get => isLockBtn;
        set
        {
            var changed = isLockBtn != value;
            isLockBtn = value;
            // The flag is already stored here, so on locking the write below is dropped, and on
            // unlocking it gets past the lock check.
            if (changed && button.Interactable)
            {
                IsInteractiable = true;
            }
        }
    }

    public virtual void OverrideSetup(ShopProductSO shopProductSO)
    {
        // Repeated here because a caller may set a product before OnWake has run.
        FindCustomizedTexts();
        // Must come before the product is replaced: a subclass may find what it subscribed to
        // through the old product, and would otherwise leave its handler there.
        UnsubscribeEvents();
        this.shopProductSO = shopProductSO;
        SubscribeEvents();
        SetupView();
        hasSetup = true;
    }

    /// <summary>
    /// With the key "KEY", a label authored as "Get KEY now" and given "50" shows "Get 50 now"; a
    /// label without a pattern shows just "50". For a null label the right-hand side is not
    /// evaluated, so the dictionary is not asked for a null key.
    /// </summary>
    public void SetText(Label? label, string content) =>
        label?.Text = customizedTextDic.TryGetValue(label, out var pattern) ? pattern.Replace(bindingKey, content) : content;

    protected override void OnWake() => FindCustomizedTexts();

    protected override void OnEnable()
    {
        if (!hasSetup && shopProductSO is not null)
        {
            SubscribeEvents();
            SetupView();
        }
    }

    protected override void OnDisable()
    {
        UnsubscribeEvents();
        hasSetup = false;
    }

    protected virtual void SetupView()
    {
        var product = shopProductSO!;
        foreach (var (type, texts) in currencyItemValueTxtDic)
        {
            // The icon follows the current amount only; the original amount is shown without it.
            var icon = texts.isShowCurrencyIcon ? $" {CurrencyManager.Instance[type].RynSprite}" : "";
            ShowContent(texts, product.currencyItems?.GetValueOrDefault(type), icon);
        }

        foreach (var (item, texts) in generalItemValueTxtDic)
        {
            ShowContent(texts, product.generalItems?.GetValueOrDefault(item));
        }

        foreach (var (counter, texts) in consumableItemValueTxtDic)
        {
            ShowContent(texts, product.consumableItems?.GetValueOrDefault(counter));
        }

        productIcon?.Sprite = product.icon;
        CheckButtonInteractive();
        OnSetupView.Raise(product);
    }

    protected virtual void OnButtonClicked() { }

    protected virtual void SubscribeEvents() => button.Clicked.Add(OnButtonClicked);

    protected virtual void UnsubscribeEvents() => button.Clicked.Remove(OnButtonClicked);

    protected virtual void CheckButtonInteractive() { }

    protected void ShowValues(DiscountableValueText? texts, string value, string original, float discountRate)
    {
        SetText(texts?.valueText, value);
        SetText(texts?.originalValueText, original);
        // A localized label receives the bare number, such as 20, as a parameter of its own text;
        // a plain label receives "20%".
        if (texts?.discountRateText?.Entity.Get<LocalizedLabel>() is { } localized)
        {
            localized.SetParameter(DiscountParameter, $"{discountRate}");
        }
        else
        {
            SetText(texts?.discountRateText, $"{discountRate}%");
        }
    }

    protected void FindCustomizedTexts()
    {
        DiscountableValueText?[] groups =
            [priceTxt, .. currencyItemValueTxtDic.Values, .. generalItemValueTxtDic.Values, .. consumableItemValueTxtDic.Values];
        var labels = groups.SelectMany(texts => new[] { texts?.valueText, texts?.originalValueText, texts?.discountRateText });
        foreach (var label in labels)
        {
            if (label?.Text.Contains(bindingKey) == true)
            {
                // TryAdd keeps the first pattern found, so a repeated search cannot replace it.
                customizedTextDic.TryAdd(label, label.Text);
            }
        }
    }

    private void ShowContent(DiscountableValueText texts, DiscountableValue? amount, string suffix = "")
    {
        // Labels for something the product does not hold keep the text they have.
        if (amount is not null)
        {
            ShowValues(texts, amount.value.ToRoundedText() + suffix, amount.originalValue.ToRoundedText(), amount.discountRate);
        }
    }
}
