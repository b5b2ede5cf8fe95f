/*
 * Sets out the steps of a store purchase and gives default answers to questions about products.
 * PurchaseItem announces the start and goes straight on to CompletePurchase, which raises the
 * events that record the sale and report it. A service that has to wait for an answer overrides
 * PurchaseItem and calls CompletePurchase when the sale goes through.
 */
namespace Nimbrel.Monetization;

/// <summary>
/// Something that sells store products. As it stands it never becomes ready, and every purchase succeeds at once.
/// </summary>
public abstract class AbstractIAPService : Component
{
    [Authored] public InternalLogger logger = new();

    protected bool hasInitialized;

    public virtual bool HasInitialized => hasInitialized;

    public virtual void PurchaseItem(NM_IAPButton button)
    {
        GameEventHandler.Invoke(IAPEventCode.OnPurchaseItemStarted);
        CompletePurchase(button);
    }

    public virtual bool IsPurchased(IAPProductSO product) => product.IsPurchased;

    public virtual bool IsConsumable(IAPProductSO product) => product.productType == ProductType.Consumable;

    public virtual bool IsNoAdsItem(IAPProductSO product) => false;

    public virtual string GetLocalizedPriceString(IAPProductSO product) => product.defaultPrice;

    public virtual string GetISOCurrencySymbol(IAPProductSO product) => "$";

    /// <summary>
    /// Taken from the price text: "$4.99" gives 4.99, and a text without a number gives 0.
    /// </summary>
    public virtual decimal GetPriceInLocalCurrency(IAPProductSO product) =>
        PriceText.FirstNumber(GetLocalizedPriceString(product));

    public virtual void RestorePurchases(Action<bool>? callback) => Log.Info("IAP_Debug:: RestorePurchases");

    protected static void CompletePurchase(NM_IAPButton button)
    {
        // Recording goes first, because store buttons read the product's IsPurchased when they
        // hear the second event.
        GameEventHandler.Invoke(IAPEventCode.OnProcessPurchase, button.IAPProductSO.itemID, button);
        GameEventHandler.Invoke(IAPEventCode.OnPurchaseItemCompleted, button);
    }
}
