namespace Sparkpit.Screens;

/// <summary>The skins in one rarity's colour: a framed card, and a plain slab for names.</summary>
public sealed record RarityLook(Sprite Card, Sprite Plate)
{
    /// <summary>Null for the rarities that have no look, which leave an image as it is.</summary>
    public static RarityLook? Of(KTPartSO part, RarityLook common, RarityLook epic, RarityLook legendary) =>
        part.GetRarityType() switch
        {
            RarityType.Common => common,
            RarityType.Epic => epic,
            RarityType.Legendary => legendary,
            _ => null,
        };
}
