namespace GachaSystem.Core;

/// <summary>One card of an item. Cards of one item are equal; a card without an item equals none, not even itself.</summary>
public class GachaCard_GachaItem : GachaCard
{
    /// <summary>Setting it also gives the card the item's name, picture and rarity.</summary>
    public virtual GachaItemSO? GachaItemSO
    {
        get => GetModule<GachaItemCardRewardModule>()?.GachaItemSO;
        set
        {
            GetModule<GachaItemCardRewardModule>()?.GachaItemSO = value;
            if (value is not null)
            {
                GetModule<NameItemModule>()?.displayName = value.GetDisplayName();
                GetModule<MonoImageItemModule>()?.SetThumbnailSprite(value.GetThumbnailImage());
                GetModule<RarityItemModule>()?.rarityType = value.GetRarityType();
            }
        }
    }

    private string? ItemName => GachaItemSO?.GetInternalName();

    /// <summary>Takes the item.</summary>
    public override GachaCard Clone(params object?[] parameters)
    {
        var card = (GachaCard_GachaItem)base.Clone(parameters);
        if (parameters is [GachaItemSO item, ..])
        {
            card.GachaItemSO = item;
        }

        return card;
    }

    public override bool Equals(object? obj) =>
        ItemName is { } name && obj is GachaCard_GachaItem other && other.ItemName == name;

    public override int GetHashCode() => ItemName?.GetHashCode() ?? -1;

    public override string ToString() => $"GachaItemCard_{ItemName ?? "Null"}";
}
