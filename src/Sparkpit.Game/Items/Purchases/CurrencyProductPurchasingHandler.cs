namespace Nimbrel.Monetization;

/// <summary>Records purchases made with currency on their products.</summary>
public class CurrencyProductPurchasingHandler : Component
{
    /// <summary>The button of the last purchase.</summary>
    protected CurrencyBuyButton? currencyBuyButton;

    protected override void OnEnable() =>
        GameEventHandler.AddActionEvent(EconomyEventCode.OnPurchaseItemCompleted, OnProcessPurchase);

    protected override void OnDisable() =>
        GameEventHandler.RemoveActionEvent(EconomyEventCode.OnPurchaseItemCompleted, OnProcessPurchase);

    protected virtual void OnProcessPurchase(object[] parameters)
    {
        currencyBuyButton = (CurrencyBuyButton)parameters[0];
        currencyBuyButton.currencyProductSO.IsPurchased = true;
    }
}
