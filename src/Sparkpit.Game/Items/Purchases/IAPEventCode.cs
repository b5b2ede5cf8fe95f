namespace Nimbrel.Monetization;

/// <summary>The steps of a store purchase, and requests to show a part of the shop.</summary>
[EventCode]
public enum IAPEventCode
{
    OnPurchaseItemStarted,

    /// <summary>The button.</summary>
    OnPurchaseItemCompleted,
    OnPurchaseItemFailed,
    OnRestorePurchasesCompleted,

    /// <summary>The product's store id, and the button unless the purchase is being restored.</summary>
    OnProcessPurchase,
    OnJumpToStandardCurrencyPackSector,
    OnJumpToPremiumCurrencyPackSector,
}
