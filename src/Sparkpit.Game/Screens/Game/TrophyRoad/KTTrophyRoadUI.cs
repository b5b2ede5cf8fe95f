namespace Nimbrel.PvP.TrophyRoad;

/// <summary>The game's road screen, which leaves some room under the first arena.</summary>
public sealed class KTTrophyRoadUI : TrophyRoadUI
{
    [Authored] public float bottomPadding;

    [Authored] public float headerOverlap;

    protected override float FirstSectionY => bottomPadding;

    protected override float CoveredAtTop => headerOverlap;
}
