/*
 * Keeps the booster type in the card's reward module. Setting the type also looks up its map,
 * which supplies the stored count for the module and the picture for the card. Clone sets the type
 * through the same property, so the three stay in step on a copy.
 */
using Sparkpit.Arenas;

namespace GachaSystem.Core;

/// <summary>One stored use of a booster.</summary>
public class GachaCard_Booster : GachaCard
{
    [Authored] public List<BoosterTypeMap> boosterTypeMapping = [];

    public PvPBoosterType BoosterType
    {
        // A card without the reward module reads as Atk.
        get => GetModule<PvPBoosterRewardModule>()?.BoosterType ?? PvPBoosterType.Atk;
        set
        {
            if (TryGetModule<PvPBoosterRewardModule>(out var reward))
            {
                // A type without a map is still set, but the stored count and the picture become
                // null.
                var map = FindBoosterByType(value);
                (reward.BoosterType, reward.BoosterSavingSO) = (value, map?.boosterSavingSO);
                GetModule<MonoImageItemModule>()?.SetThumbnailSprite(map?.icon);
            }
        }
    }

    public BoosterTypeMap? FindBoosterByType(PvPBoosterType boosterType) =>
        boosterTypeMapping.Find(map => map.boosterType == boosterType);

    public Sprite? GetIconByType() => FindBoosterByType(BoosterType)?.icon;

    /// <summary>Takes the booster type.</summary>
    public override GachaCard Clone(params object?[] parameters)
    {
        var card = (GachaCard_Booster)base.Clone(parameters);
        // Without a booster type in first place, the copy keeps the type of its template.
        if (parameters is [PvPBoosterType type, ..])
        {
            card.BoosterType = type;
        }

        return card;
    }

    /// <summary>
    /// Compares the type alone, as the hash does, so that GroupDuplicate can stack boosters. Don't
    /// change the type of a card that serves as a key, because its hash changes too.
    /// </summary>
    public override bool Equals(object? obj) => obj is GachaCard_Booster other && other.BoosterType == BoosterType;

    public override int GetHashCode() => (int)BoosterType;

    public override string ToString() => $"BoosterCard{BoosterType}";

    /// <summary>The picture and the stored count of one kind of booster.</summary>
    public sealed record BoosterTypeMap(PvPBoosterType boosterType, Sprite icon, PPrefIntVariable boosterSavingSO);
}
