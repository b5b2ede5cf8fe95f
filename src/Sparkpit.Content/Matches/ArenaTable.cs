/*
 * Defines the arenas, the tournament that lists them and the variables that follow the player
 * through them. Each arena property fills an ArenaRow and calls its Define, which points back to
 * Tournament, Chosen and ChosenMode here. Tournament in turn lists All, so the definitions form a
 * circle, and the Define calls are what resolve it.
 */
using Nimbrel.PvP;
using Sparkpit.Content.Catalogue;
using Sparkpit.PvP;
using static Sparkpit.AI.DifficultyType;

namespace Sparkpit.Content.Matches;

/// <summary>The arenas of the trophy road, and the variables that say where the player stands on it.</summary>
public static class ArenaTable
{
    /// <summary>
    /// Keep this in the order of the rows' numbers and rising medals.
    /// </summary>
    public static IReadOnlyList<KTPvPArenaSO> All => [Scrapyard, DuneBowl, FrostDock, VoltPlant, MagmaCore];

    /// <summary>
    /// With 0 medals required, this arena is unlocked by default, and number 1 marks it as the
    /// first arena for its opponents.
    /// </summary>
    public static KTPvPArenaSO Scrapyard => new ArenaRow(
        1, ("Scrapyard", "废料场"), Medals: 0, Coins: 50, Easy, Ratio: 0.87f, Inside: 0xE08A3C, Outside: 0x7A3A1E)
    {
        Id = "Scrapyard",
    }.Define();

    /// <summary>
    /// A win pays 30 medals, so 150 is five wins without a loss. Number 2 also admits parts whose
    /// foundInArena is 1 or 2.
    /// </summary>
    public static KTPvPArenaSO DuneBowl => new ArenaRow(
        2, ("Dune Bowl", "沙丘盆地"), Medals: 150, Coins: 80, Easy, Ratio: 0.82f, Inside: 0xF2A65A, Outside: 0x9C3358)
    {
        Id = "DuneBowl",
    }.Define();

    public static KTPvPArenaSO FrostDock => new ArenaRow(
        3, ("Frost Dock", "寒霜码头"), Medals: 400, Coins: 130, Medium, Ratio: 0.78f, Inside: 0x6CC8F0, Outside: 0x22529C)
    {
        Id = "FrostDock",
    }.Define();

    public static KTPvPArenaSO VoltPlant => new ArenaRow(
        4, ("Volt Plant", "高压电厂"), Medals: 800, Coins: 200, Medium, Ratio: 0.77f, Inside: 0x7A4DF0, Outside: 0x1E1660)
    {
        Id = "VoltPlant",
    }.Define();

    public static KTPvPArenaSO MagmaCore => new ArenaRow(
        5, ("Magma Core", "熔岩核心"), Medals: 1400, Coins: 300, Hard, Ratio: 0.76f, Inside: 0xE8502A, Outside: 0x46121E)
    {
        Id = "MagmaCore",
    }.Define();

    public static KTPvPTournamentSO Tournament =>
        Assets.Define<KTPvPTournamentSO>(tournament => (tournament.m_guid, tournament.m_Arenas) = ("tournament", [.. All]));

    /// <summary>Where the next match is fought.</summary>
    public static PvPArenaVariable Chosen => Assets.Define<PvPArenaVariable>(chosen => chosen.m_InitialValue = Scrapyard);

    /// <summary>
    /// The arenas and the boss manager are given this same variable, so they share one chosen mode.
    /// </summary>
    public static ModeVariable ChosenMode => Assets.Define<ModeVariable>(mode => mode.m_InitialValue = Mode.Normal);

    /// <summary>
    /// Starts at Scrapyard, the one arena that needs no medals.
    /// </summary>
    public static CurrentHighestArenaVariable Highest => Assets.Define<CurrentHighestArenaVariable>(highest =>
        (highest.m_TournamentSO, highest.m_InitialValue) = (Tournament, Scrapyard));

    public static TotalNumOfMatchesVariable MatchesPlayed =>
        Assets.Define<TotalNumOfMatchesVariable>(total => total.m_TournamentSOs = [Tournament]);

    /// <summary>The most medals ever held, which is what opens modes and milestones.</summary>
    public static HighestAchievedPPrefFloatTracker HighestMedals => Assets.Define<HighestAchievedPPrefFloatTracker>(tracker =>
        (tracker.m_Key, tracker.toBeTrackedVariable) = ("HighestMedals", Currencies.Medals));
}
