using static System.FormattableString;

namespace Nimbrel.Monetization;

/// <summary>A product of the store, priced in dollars.</summary>
public class IAPProductSO : ShopProductSO
{
    /// <summary>The store's id for it.</summary>
    [Authored] public string itemID = "";
    [Authored] public ItemType itemType;
    [Authored] public bool isRemoveAds;

    protected override bool IsSold => true;

    public string defaultPrice => Invariant($"${price}");

    public string defaultOriginalPrice => Invariant($"${originalPrice}");
}
