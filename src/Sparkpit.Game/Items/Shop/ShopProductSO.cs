namespace Sparkpit.Items;

/// <summary>Something sold or given as a bundle: its price, its contents, and the stored record of its purchases.</summary>
public class ShopProductSO : Asset
{
    [Authored] public ProductType productType;
    [Authored] public ShopPackType shopPackType;
    [Authored] public string productName = "";
    [Authored] public Sprite? icon;
    [Authored] public string description = "";
    [Authored] public float price;
    [Authored] public float originalPrice;

    /// <summary>In percent.</summary>
    [Authored] public int discountRate;
    [Authored] public Dictionary<CurrencyType, DiscountableValue>? currencyItems;
    [Authored] public Dictionary<ItemSO, DiscountableValue>? generalItems;
    [Authored] public Dictionary<PPrefIntVariable, DiscountableValue>? consumableItems;

    public event Action<ShopProductSO>? OnProductPurchased;

    public int PurchasedTime
    {
        get => SettingsStore.GetInt(Name + "PurchasedTime");
        set => SettingsStore.SetInt(Name + "PurchasedTime", value);
    }

    /// <summary>Writing true counts a purchase. A consumable counts its purchases but never reads as purchased.</summary>
    public bool IsPurchased
    {
        get => productType != ProductType.Consumable && SettingsStore.GetInt(Name + "_IsPurchased") == 1;
        set
        {
            if (value)
            {
                PurchasedTime++;
                OnProductPurchased?.Invoke(this);
            }

            if (productType != ProductType.Consumable)
            {
                SettingsStore.SetInt(Name + "_IsPurchased", value ? 1 : 0);
            }
        }
    }

    /// <summary>For content: sets both prices and the discount that follows from them.</summary>
    public void SetPrice(float newPrice, float before = 0)
    {
        (price, originalPrice) = (newPrice, Math.Max(newPrice, before));
        discountRate = DiscountableValue.RateOf(price, originalPrice);
    }
}
