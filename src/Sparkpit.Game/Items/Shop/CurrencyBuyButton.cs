/*
 * Adds a price, a balance check and a spend to the shop button. Setting up a product draws the
 * price and follows the balance of its currency, and each change of that balance runs the
 * affordability check again. A click attempts the spend, then reports the outcome first as a game
 * event and then through OnPurchaseItem.
 */
namespace Sparkpit.Items;

/// <summary>Buys a product with currency. It stays clickable while the price is out of reach, and only says so.</summary>
public class CurrencyBuyButton : ShopBuyButton
{
    [Authored] public ResourceLocation resourceLocation;

    /// <summary>Whether the click bought the product.</summary>
    public event Action<bool>? OnPurchaseItem;

    public CurrencyProductSO currencyProductSO => (CurrencyProductSO)shopProductSO!;

    public CurrencySO? currencySO =>
        shopProductSO is CurrencyProductSO product ? CurrencyManager.Instance?[product.currencyType] : null;

    public override bool IsInteractiable
    {
        get => base.IsInteractiable;
        set
        {
            // Only raises the signal and leaves button.Interactable alone, which keeps an
            // unaffordable product clickable. It does not compare with the earlier state, so
            // repeated writes of one value raise it again.
            if (!IsLockBtn)
            {
                OnInteractiveChanged.Raise(value);
            }
        }
    }

    protected override void SetupView()
    {
        base.SetupView();
        var product = currencyProductSO;
        var price = product.price <= 0
            ? LexoHelper.TranslateTerm(LexoTerm.RVButtonBehavior_Title_Free)
            : $"{product.price.ToRoundedText()} {currencySO?.RynSprite}";
        ShowValues(priceTxt, price, product.originalPrice.ToRoundedText(), product.discountRate);
    }

    protected override void OnButtonClicked()
    {
        var product = currencyProductSO;
        // The amount spent is a whole number; MathF.Round takes halves to the even side, so 2.5
        // costs 2.
        var bought = CurrencyManager.Instance.Spend(
            product.currencyType, MathF.Round(product.price), resourceLocation, product.productName);
        GameEventHandler.Invoke(
            bought ? EconomyEventCode.OnPurchaseItemCompleted : EconomyEventCode.OnPurchaseUnaffordableItem, this);
        OnPurchaseItem?.Invoke(bought);
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        currencySO?.onValueChanged += OnBalanceChanged;
    }

    protected override void UnsubscribeEvents()
    {
        base.UnsubscribeEvents();
        // Finds the currency through the current product, so this must run before another product
        // is assigned.
        currencySO?.onValueChanged -= OnBalanceChanged;
    }

    protected override void CheckButtonInteractive() =>
        IsInteractiable = currencySO?.IsAffordable(currencyProductSO.price) == true;

    private void OnBalanceChanged(ValueDataChanged<float> change) => CheckButtonInteractive();
}
