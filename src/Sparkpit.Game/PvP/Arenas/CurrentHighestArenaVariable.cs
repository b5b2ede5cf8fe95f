using Nimbrel.PvP;

namespace Sparkpit.PvP;

/// <summary>The last unlocked arena of a tournament.</summary>
public sealed class CurrentHighestArenaVariable : PvPArenaVariable
{
    [Authored] public PvPTournamentSO? m_TournamentSO;

    public override PvPArenaSO value
    {
        get => m_TournamentSO is null ? initialValue : m_RuntimeValue ??= LastUnlocked;
        set => base.value = value;
    }

    private PvPArenaSO LastUnlocked => m_TournamentSO?.arenas.FindLast(arena => arena.IsUnlocked()) ?? initialValue;

    // The value comes from the player's progress, so loading must not fill it in.
    public override void OnAfterDeserialize() { }

    protected override void OnEnable() => m_TournamentSO?.Locks.ForEach(arenaLock => arenaLock.onItemUnlocked += Refresh);

    protected override void OnDisable() => m_TournamentSO?.Locks.ForEach(arenaLock => arenaLock.onItemUnlocked -= Refresh);

    private void Refresh(UnlockableItemModule arenaLock) => value = LastUnlocked;
}
