namespace Sparkpit.PvP;

/// <summary>A shared list of arenas.</summary>
public sealed class KTPvPArenaListSO : Asset
{
    [Authored] public List<KTPvPArenaSO> list = [];
}
