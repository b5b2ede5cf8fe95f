namespace Sparkpit.Items;

/// <summary>Announcements of gains, payments and purchases made with currency.</summary>
[EventCode]
public enum EconomyEventCode
{
    /// <summary>Currency type, amount, location, item id.</summary>
    ConsumeResource,

    /// <summary>Currency type, amount, location, item id.</summary>
    AcquireResource,

    /// <summary>The buy button.</summary>
    OnPurchaseItemCompleted,

    /// <summary>The buy button.</summary>
    OnPurchaseUnaffordableItem,
}
