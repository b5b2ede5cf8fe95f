using Nimbrel.PvP;

namespace Sparkpit.PvP;

/// <summary>Stands at the end of the trophy road, after the last real arena.</summary>
public sealed class KTEmptyPvPArenaSO : PvPArenaSO
{
    [Authored] public Color InsideColor { get; set; }

    [Authored] public Color OutsideColor { get; set; }

    [Authored] public Sprite? PatternSprite { get; set; }

    public override int index => m_Tournament.arenas.Count;
}
