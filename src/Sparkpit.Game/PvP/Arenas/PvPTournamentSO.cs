/*
 * Holds the ordered arenas and derives the kind of contest, its rounds and its matches from the
 * number of contestants.
 */
namespace Nimbrel.PvP;

/// <summary>The arenas, in the order of the trophy road.</summary>
public abstract class PvPTournamentSO : ItemSO
{
    [Authored] public TournamentBracket m_TournamentBracket;
    [Authored] public int m_NumOfContestant = 2;
    [Authored] public List<PvPArenaSO> m_Arenas = [];

    public enum Mode
    {
        SingleMatch,
        Tournament,
    }

    public enum TournamentBracket
    {
        SingleElimination,
        DoubleElimination,
        Round_Robin,
    }

    /// <summary>
    /// Exactly two contestants make a single match; any other number counts as a tournament.
    /// </summary>
    public Mode mode => m_NumOfContestant == 2 ? Mode.SingleMatch : Mode.Tournament;

    public bool isTournament => mode == Mode.Tournament;

    public bool isUnlocked => this.IsUnlocked();

    public TournamentBracket tournamentBracket => m_TournamentBracket;

    public int numOfContestant => m_NumOfContestant;

    /// <summary>
    /// Each round halves the field, so 8 contestants need 3 rounds.
    /// </summary>
    public int totalOfRounds => Maths.RoundToInt(MathF.Log2(m_NumOfContestant));

    /// <summary>
    /// Adds up the halving rounds: 3 rounds give 4 + 2 + 1 = 7, which is 2 to the power 3, less 1.
    /// </summary>
    public int totalOfMatches => (1 << totalOfRounds) - 1;

    public List<PvPArenaSO> arenas => m_Arenas;

    /// <summary>The unlock modules of the arenas that have one.</summary>
    public List<UnlockableItemModule> Locks =>
        [.. m_Arenas.Select(arena => arena.GetModule<UnlockableItemModule>()).OfType<UnlockableItemModule>()];
}
