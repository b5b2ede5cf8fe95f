using Nimbrel.PvP;

namespace Sparkpit.PvP;

/// <summary>Every match ever played, in any arena and mode. Assignments are ignored.</summary>
public sealed class TotalNumOfMatchesVariable : IntVariable
{
    [Authored] public List<PvPTournamentSO> m_TournamentSOs = [];

    public override int value
    {
        get => m_TournamentSOs.SelectMany(tournament => tournament.arenas).Sum(arena => arena.totalNumOfPlayedMatches);
        set { }
    }
}
