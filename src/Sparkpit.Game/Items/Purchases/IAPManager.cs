/*
 * Gives store buttons a single place to ask about products and to buy them. Each call goes
 * unchanged to the service, which holds the actual rules, so a change in purchase behaviour
 * belongs there.
 */
namespace Nimbrel.Monetization;

/// <summary>Passes requests to one purchase service.</summary>
public class IAPManager : Singleton<IAPManager>
{
    /// <summary>Serves every request.</summary>
    [Authored] public AbstractIAPService mobileService = null!;
    [Authored] public AbstractIAPService? editorService;

    public AbstractIAPService service => mobileService;

    /// <summary>
    /// NM_IAPButton waits for this before it sets itself up or sells anything.
    /// </summary>
    public virtual bool HasInitialized => service.HasInitialized;

    /// <summary>
    /// Returns no result: the outcome arrives through IAPEventCode events, possibly later, when the
    /// service has to wait for the player.
    /// </summary>
    public virtual void PurchaseItem(NM_IAPButton button) => service.PurchaseItem(button);

    public virtual bool IsPurchased(IAPProductSO product) => service.IsPurchased(product);

    public virtual bool IsConsumable(IAPProductSO product) => service.IsConsumable(product);

    public virtual bool IsNoAdsItem(IAPProductSO product) => service.IsNoAdsItem(product);

    public virtual string GetLocalizedPriceString(IAPProductSO product) => service.GetLocalizedPriceString(product);

    public virtual string GetISOCurrencySymbol(IAPProductSO product) => service.GetISOCurrencySymbol(product);

    public virtual decimal GetPriceInLocalCurrency(IAPProductSO product) => service.GetPriceInLocalCurrency(product);

    public virtual void RestorePurchases(Action<bool>? callback = null) => service.RestorePurchases(callback);
}
