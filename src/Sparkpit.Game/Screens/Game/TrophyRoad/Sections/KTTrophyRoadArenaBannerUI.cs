/*
 * Turns the base banner into the road's end when the arena is a KTEmptyPvPArenaSO: Setup shows the
 * notice and blanks the name, and SetLocked then keeps the dark layer on.
 */
using Sparkpit.PvP;

namespace Nimbrel.PvP.TrophyRoad;

/// <summary>A banner that is dark while locked, and for good at the road's end.</summary>
public sealed class KTTrophyRoadArenaBannerUI : TrophyRoadArenaBannerUI
{
    [Authored] public Image darkLayer = null!;
    [Authored] public Label commingSoonText = null!;
    [Authored] public Label arenaNameText = null!;

    private PvPArenaSO? arenaSO;

    private bool IsRoadsEnd => arenaSO is KTEmptyPvPArenaSO;

    public override void SetLocked(bool locked)
    {
        base.SetLocked(locked);
        // Reads the arena that Setup stored, so Setup must run first.
        darkLayer.Enabled = locked || IsRoadsEnd;
    }

    public override void Setup(float height, PvPArenaSO arena)
    {
        arenaSO = arena;
        base.Setup(height, arena);
        commingSoonText.Entity.Active = IsRoadsEnd;
        arenaNameText.Text = IsRoadsEnd ? "" : arena.GetDisplayName();
    }
}
