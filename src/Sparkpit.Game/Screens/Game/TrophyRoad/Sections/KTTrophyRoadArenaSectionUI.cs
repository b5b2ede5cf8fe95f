/*
 * Colours a section from its arena's asset once the base class has laid it out. It sets colours on
 * copies of the materials, so that sections sharing one don't recolour each other.
 */
using Sparkpit.PvP;

namespace Nimbrel.PvP.TrophyRoad;

/// <summary>A section on a ground of its arena's colours and pattern.</summary>
public sealed class KTTrophyRoadArenaSectionUI : TrophyRoadArenaSectionUI
{
    [Authored] public Image BGImg = null!;
    [Authored] public Image patternImg = null!;

    public override void Setup(TrophyRoadSO road, TrophyRoadSO.ArenaSection arenaSection)
    {
        base.Setup(road, arenaSection);
        if (arenaSection.arenaSO is KTPvPArenaSO arena)
        {
            Paint(arena.InsideColor, arena.OutsideColor, arena.PatternSprite);
            patternImg.Material = patternImg.Material!.Copy().SetColor(CanvasMaterial.ColorName, arena.PatternTintColor);
        }
        else
        {
            // An arena of any other type fails this cast. The end has no tint of its own, so its
            // pattern keeps the authored material.
            var end = (KTEmptyPvPArenaSO)arenaSection.arenaSO;
            Paint(end.InsideColor, end.OutsideColor, end.PatternSprite);
        }
    }

    private void Paint(Color inside, Color outside, Sprite? pattern)
    {
        BGImg.Material = BGImg.Material!.Copy()
            .SetColor(CanvasMaterial.InsideColorName, inside)
            .SetColor(CanvasMaterial.OutsideColorName, outside);
        patternImg.Sprite = pattern;
    }
}
