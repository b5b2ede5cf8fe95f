namespace Nimbrel.Monetization;

/// <summary>The steps of a store purchase, and requests to show a part of the shop, with the arguments of each event.</summary>
[EventCode]
public enum IAPEventCode
{
    /// <summary>A purchase began; no arguments. Nothing hears it.</summary>
    OnPurchaseItemStarted,

    /// <summary>A purchase was processed: the <see cref="NM_IAPButton"/> that bought.</summary>
    OnPurchaseItemCompleted,

    /// <summary>The player cancelled a purchase; no arguments. Nothing hears it.</summary>
    OnPurchaseItemFailed,

    /// <summary>Purchases were restored; no arguments. Nothing raises it.</summary>
    OnRestorePurchasesCompleted,

    /// <summary>
    /// A purchase is to be recorded: the product's store id, a string, then the <see cref="NM_IAPButton"/> that bought,
    /// which is missing for a restored purchase.
    /// </summary>
    OnProcessPurchase,

    /// <summary>No arguments; nothing raises it or hears it.</summary>
    OnJumpToStandardCurrencyPackSector,

    /// <summary>The exchange popup found too few gems and asks for the gem packs; no arguments. Nothing hears it.</summary>
    OnJumpToPremiumCurrencyPackSector,
}
