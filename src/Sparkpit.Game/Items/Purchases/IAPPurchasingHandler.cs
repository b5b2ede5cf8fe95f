namespace Nimbrel.Monetization;

/// <summary>Records store purchases on their products, and removes adverts for the products that promise it.</summary>
public class IAPPurchasingHandler : Component
{
    [Authored] public IAPProductSOContainer _IAPProductSOContainer = null!;
    [Authored] public PPrefBoolVariable isRemoveAds = null!;

    private readonly Subscriptions _bus = new();

    /// <summary>The button of the last purchase; none for a restored one.</summary>
    protected NM_IAPButton? _IAPButton;

    protected override void OnEnable() => _bus.Add(IAPEventCode.OnProcessPurchase, OnProcessPurchase);

    protected override void OnDisable() => _bus.Clear();

    protected virtual void OnProcessPurchase(object[] parameters)
    {
        _IAPButton = parameters.ElementAtOrDefault(1) as NM_IAPButton;
        if (_IAPProductSOContainer.GetIAPProductSO((string)parameters[0]) is { } product)
        {
            HandleProcessPurchase(product, processFromRestorePurchases: _IAPButton is null);
        }
    }

    protected virtual void HandleProcessPurchase(IAPProductSO product, bool processFromRestorePurchases)
    {
        product.IsPurchased = true;
        if (product.isRemoveAds && !(processFromRestorePurchases && product.productType == ProductType.Consumable))
        {
            isRemoveAds.value = true;
        }
    }
}
