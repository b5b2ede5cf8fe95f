namespace Nimbrel.Monetization;

/// <summary>Records purchases made with currency on their products.</summary>
public class CurrencyProductPurchasingHandler : Component
{
    private readonly Subscriptions _bus = new();

    /// <summary>The button of the last purchase.</summary>
    protected CurrencyBuyButton? currencyBuyButton;

    protected override void OnEnable() => _bus.Add(EconomyEventCode.OnPurchaseItemCompleted, OnProcessPurchase);

    protected override void OnDisable() => _bus.Clear();

    protected virtual void OnProcessPurchase(object[] parameters)
    {
        currencyBuyButton = (CurrencyBuyButton)parameters[0];
        currencyBuyButton.currencyProductSO.IsPurchased = true;
    }
}
