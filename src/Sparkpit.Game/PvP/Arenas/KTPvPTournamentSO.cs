/*
 * While enabled, turns each arena's unlock into a global OnNewArenaUnlocked event, whose argument
 * is null if the unlocked item is not a KTPvPArenaSO.
 */
using Nimbrel.PvP;

namespace Sparkpit.PvP;

/// <summary>Announces each arena as it unlocks.</summary>
public sealed class KTPvPTournamentSO : PvPTournamentSO
{
    protected override void OnEnable()
    {
        base.OnEnable();
        // Needs the same handler and locks as OnDisable, which undoes it.
        Locks.ForEach(arenaLock => arenaLock.onItemUnlocked += Announce);
    }

    protected override void OnDisable()
    {
        Locks.ForEach(arenaLock => arenaLock.onItemUnlocked -= Announce);
        base.OnDisable();
    }

    private static void Announce(UnlockableItemModule arenaLock) =>
        GameEventHandler.Invoke(KTPvPEventCode.OnNewArenaUnlocked, [arenaLock.itemSO as KTPvPArenaSO]);
}
