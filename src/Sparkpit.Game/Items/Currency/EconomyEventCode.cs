namespace Sparkpit.Items;

/// <summary>Announcements of gains, payments and purchases made with currency, with the arguments of each event.</summary>
[EventCode]
public enum EconomyEventCode
{
    /// <summary>
    /// Currency was spent: its <see cref="CurrencyType"/>, the amount, a float, the <see cref="ResourceLocation"/> and the
    /// id of what it paid for, a string.
    /// </summary>
    ConsumeResource,

    /// <summary>Currency was gained, with the arguments of <see cref="ConsumeResource"/>.</summary>
    AcquireResource,

    /// <summary>A product was bought with currency: the <see cref="CurrencyBuyButton"/>.</summary>
    OnPurchaseItemCompleted,

    /// <summary>The player could not afford a product: the <see cref="CurrencyBuyButton"/>. Nothing hears it.</summary>
    OnPurchaseUnaffordableItem,
}
