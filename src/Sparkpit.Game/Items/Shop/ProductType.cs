namespace Sparkpit.Items;

/// <summary>Whether a product can be bought again.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
