namespace Sparkpit.Items;

/// <summary>Something sold or given as a bundle: its price, its contents, and the stored record of its purchases.</summary>
public class ShopProductSO : Asset, ICheckable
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
        get => SettingsStore.GetInt(PurchasedTimeKey);
        set => SettingsStore.SetInt(PurchasedTimeKey, value);
    }

    /// <summary>Writing true counts a purchase. A consumable counts its purchases but never reads as purchased.</summary>
    public bool IsPurchased
    {
        get => productType != ProductType.Consumable && SettingsStore.GetInt(IsPurchasedKey) == 1;
        set
        {
            if (value)
            {
                PurchasedTime++;
                OnProductPurchased?.Invoke(this);
            }

            if (productType != ProductType.Consumable)
            {
                SettingsStore.SetInt(IsPurchasedKey, value ? 1 : 0);
            }
        }
    }

    /// <summary>Purchases are stored under the asset's name.</summary>
    private string PurchasedTimeKey => Name + "PurchasedTime";

    private string IsPurchasedKey => Name + "_IsPurchased";

    /// <summary>For content: sets both prices and the discount that follows from them.</summary>
    public void SetPrice(float newPrice, float before = 0)
    {
        (price, originalPrice) = (newPrice, Math.Max(newPrice, before));
        discountRate = DiscountableValue.RateOf(price, originalPrice);
    }

    /// <summary>Whether a buy button sells it, and so stores its purchases. Packs and road rewards only lend their contents.</summary>
    protected virtual bool IsSold => false;

    public virtual void Check(ContentReport report)
    {
        if (!IsSold)
        {
            return;
        }

        report.Claim("store key", PurchasedTimeKey);
        if (productType != ProductType.Consumable)
        {
            report.Claim("store key", IsPurchasedKey);
        }
    }
}
