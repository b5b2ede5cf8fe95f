/*
 * Keeps the amount, the currency and the location provider in the card's reward module, with the
 * properties as a thin layer over it. Setting the currency also changes the picture. Clone copies
 * the card and then applies its parameters by position through these properties.
 */
namespace GachaSystem.Core;

/// <summary>An amount of a currency. Cards of one currency are equal, whatever their amounts.</summary>
public class GachaCard_Currency : GachaCard
{
    [Authored] public List<CurrencyTypeMap> currencyTypeMapping = [];

    public int Amount
    {
        // Without a reward module the amount reads as 0 and writing it does nothing.
        get => Reward?.Amount ?? 0;
        set => Reward?.Amount = value;
    }

    public CurrencyType CurrencyType
    {
        get => Reward?.CurrencyType ?? CurrencyType.Standard;
        set
        {
            Reward?.CurrencyType = value;
            // The picture is set even when there is no reward module, and becomes null for a
            // currency without a map.
            GetModule<MonoImageItemModule>()?.SetThumbnailSprite(
                currencyTypeMapping.Find(map => map.currencyType == value)?.thumbnail);
        }
    }

    public IResourceLocationProvider? ResourceLocationProvider
    {
        set => Reward?.resourceLocationProvider = value;
    }

    private CurrencyRewardModule? Reward => GetModule<CurrencyRewardModule>();

    /// <summary>Takes the amount, the currency type and a location provider.</summary>
    public override GachaCard Clone(params object?[] parameters)
    {
        var card = (GachaCard_Currency)base.Clone(parameters);
        // Each parameter is checked by its place and type, independently of the others. Clone(50,
        // CurrencyType.Premium) sets the amount and the currency and keeps the template's
        // provider, as does a null in third place.
        if (parameters is [int amount, ..])
        {
            card.Amount = amount;
        }

        if (parameters is [_, CurrencyType type, ..])
        {
            card.CurrencyType = type;
        }

        if (parameters is [_, _, IResourceLocationProvider provider, ..])
        {
            card.ResourceLocationProvider = provider;
        }

        return card;
    }

    /// <summary>
    /// Ignoring the amount means that GroupDuplicate puts cards of 50 and 100 of one currency in
    /// one group, shown as the first card with a count of 2.
    /// </summary>
    public override bool Equals(object? obj) => obj is GachaCard_Currency other && other.CurrencyType == CurrencyType;

    public override int GetHashCode() => (int)CurrencyType;

    public override string ToString() => $"{CurrencyType}Card{Amount}";

    /// <summary>The picture on the cards of one currency.</summary>
    public sealed record CurrencyTypeMap(CurrencyType currencyType, Sprite thumbnail);
}
