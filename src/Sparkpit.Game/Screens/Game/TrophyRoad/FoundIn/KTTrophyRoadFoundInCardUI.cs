/*
 * Extends the base card with a rarity material and, for robot parts, a type sprite and a stat icon
 * for attack, health or both. Setup must run once per card, since icons are added and none
 * removed.
 */
namespace Nimbrel.PvP.TrophyRoad;

/// <summary>Adds a part's rarity, its type, and which stats it gives.</summary>
public sealed class KTTrophyRoadFoundInCardUI : TrophyRoadFoundInCardUI
{
    [Authored] public SerializedDictionary<RarityType, CanvasMaterial> rarityMaterialTable = [];
    [Authored] public SerializedDictionary<KTPartType, Sprite> partTypeSpriteTable = [];
    [Authored] public Image rarityImage = null!;
    [Authored] public Image partTypeImage = null!;
    [Authored] public Image statIconImageBase = null!;
    [Authored] public Sprite atkSprite = null!;
    [Authored] public Sprite hpSprite = null!;

    public override void Setup(GachaItemSO item)
    {
        base.Setup(item);
        rarityImage.Material = rarityMaterialTable[item.GetRarityType()];
        // Items that are not parts keep an empty type image.
        partTypeImage.Sprite = null;
        if (item is KTPartSO part)
        {
            partTypeImage.Sprite = partTypeSpriteTable[part.PartType];
            GenerateStatIcon(part.UpgradePath.attackUpgradeSteps, atkSprite);
            GenerateStatIcon(part.UpgradePath.hpUpgradeSteps, hpSprite);
        }
    }

    private void GenerateStatIcon(List<int> steps, Sprite sprite)
    {
        // Only the first upgrade step decides: [5, 0] gives an icon, while [0, 5] and an empty
        // list give none.
        if (steps is [> 0, ..])
        {
            var icon = Copier.Instantiate(statIconImageBase, statIconImageBase.Entity.Parent);
            (icon.Sprite, icon.Entity.Active) = (sprite, true);
        }
    }
}
