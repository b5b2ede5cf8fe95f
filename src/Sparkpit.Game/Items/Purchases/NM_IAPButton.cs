/*
 * Connects a shop button to the purchase service. Both OverrideSetup and OnEnable pass their work
 * to WhenStoreIsReady, which runs it at once or holds it in the one routine kept in _waiting. A
 * click sends the button itself to IAPManager, and the events that follow make it check again
 * whether it can be pressed.
 */
namespace Nimbrel.Monetization;

/// <summary>Buys a store product. It shows nothing until the purchase service is ready.</summary>
public class NM_IAPButton : ShopBuyButton
{
    [Authored] public CartType cartType;

    private readonly Subscriptions _bus = new();
    private Routine? _waiting;

    public CartType CartType
    {
        get => cartType;
        set => cartType = value;
    }

    /// <summary>
    /// The product must be an IAPProductSO, or the cast throws.
    /// </summary>
    public IAPProductSO IAPProductSO => (IAPProductSO)shopProductSO!;

    /// <summary>
    /// HasInstance comes first so that Instance is not touched while there is no manager.
    /// </summary>
    private static bool IsStoreReady => IAPManager.HasInstance && IAPManager.Instance.HasInitialized;

    /// <summary>The product is taken at once, so that it is still shown if the button is only enabled later.</summary>
    public override void OverrideSetup(ShopProductSO shopProductSO)
    {
        this.shopProductSO = shopProductSO;
        WhenStoreIsReady(() => base.OverrideSetup(shopProductSO));
    }

    protected override void OnEnable() => WhenStoreIsReady(base.OnEnable);

    protected override void OnDisable()
    {
        // Otherwise the delayed set-up could still run on a disabled button.
        _waiting?.Stop();
        base.OnDisable();
    }

    protected override void SetupView()
    {
        base.SetupView();
        var product = IAPProductSO;
        var local = IAPManager.Instance.GetLocalizedPriceString(product);
        // The dollar price stands in when the service gives no local text.
        ShowValues(
            priceTxt, string.IsNullOrEmpty(local) ? product.defaultPrice : local, OriginalPriceLike(local), product.discountRate);
    }

    protected override void OnButtonClicked()
    {
        if (IsStoreReady)
        {
            IAPManager.Instance.PurchaseItem(this);
        }
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        _bus.Add(IAPEventCode.OnPurchaseItemCompleted, CheckButtonInteractive);
        _bus.Add(IAPEventCode.OnRestorePurchasesCompleted, CheckButtonInteractive);
    }

    protected override void UnsubscribeEvents()
    {
        base.UnsubscribeEvents();
        _bus.Clear();
    }

    /// <summary>
    /// Once the product is recorded as purchased, the button can no longer be pressed.
    /// </summary>
    protected override void CheckButtonInteractive() => IsInteractiable = !IAPProductSO.IsPurchased;

    private void WhenStoreIsReady(Action setUp)
    {
        // Only one set-up waits at a time; a newer one replaces it.
        _waiting?.Stop();
        if (IsStoreReady)
        {
            setUp();
        }
        else if (IsRunning)
        {
            // A button that is not running schedules nothing, and its next OnEnable asks again.
            _waiting = StartRoutine(CommonCoroutine.WaitUntil(() => IsStoreReady, setUp));
        }
    }

    /// <summary>The original price at the store's rate for the present one. A free product has no rate.</summary>
    private string OriginalPriceLike(string localPrice)
    {
        var product = IAPProductSO;
        var dollars = PriceText.FirstNumber(product.defaultPrice);
        // Without a local text there is no format to copy, and a price of 0 would divide by zero
        // below.
        if (string.IsNullOrEmpty(localPrice) || dollars == 0)
        {
            return product.defaultOriginalPrice;
        }

        var original = PriceText.FirstNumber(product.defaultOriginalPrice);
        // With a price of $5, an original price of $10 and a local price of €4.00, this gives 10 *
        // 4 / 5 = 8, written in the style of the local text.
        return PriceText.Like(localPrice, original * IAPManager.Instance.GetPriceInLocalCurrency(product) / dollars);
    }
}
