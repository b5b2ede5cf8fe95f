/*
 * Sets up the matchmaker and the components that scenes use to search for and run a match.
 * Matchmaker holds the durations, the part managers and the rows of conditions; DuelCondition and
 * BattleCondition are the two saved positions in those rows, one per mode. Each row entry pairs a
 * score with a profile table, and those tables are what Opposition.Fill sets on an arena.
 * NewSearch hands Matchmaker to the scene that looks for opponents, while NewMatchManager wires up
 * the match events and the opponent variable.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Startup;
using Sparkpit.PvP;
using static Sparkpit.PvP.ProfileSource;

namespace Sparkpit.Content.Matches;

/// <summary>
/// The matchmaker, and how it answers the player's fortunes: relief after losses and upgrades, a test after wins.
/// </summary>
public static class Matchmaking
{
    public static KTPvPMatchMakingSO Matchmaker => Assets.Define<KTPvPMatchMakingSO>(matchmaker =>
    {
        (matchmaker.m_SearchingDuration, matchmaker.m_PreparingMatchDuration, matchmaker.m_SearchingDurationBattleMode) =
            (3, 3, 2);
        matchmaker.m_CurrentChosenModeVariable = ArenaTable.ChosenMode;
        matchmaker.m_PlayerDatabaseSO = Contestants.Database;
        matchmaker.m_MatchmakingDecodingNumber = DuelCondition;
        matchmaker.m_MatchmakingDecodingNumber_Battle = BattleCondition;
        matchmaker.chassisManagerSO = PartManagers.Body;
        matchmaker.upperManagerSO = PartManagers.Upper;
        matchmaker.frontManagerSO = PartManagers.Front;
        matchmaker.wheelManagerSO = PartManagers.Wheels;
        matchmaker.specialBotManagerSO = PartManagers.Special;
        // One set of rows is assigned to both modes, so an edit here changes duels and battles
        // alike. After a win, for example, the entries run from a harder table on the current
        // score, through a harder one on the best score, to an ordinary one.
        matchmaker.m_MatchmakingInputArr2D_Normal = matchmaker.m_MatchmakingInputArr2D_Battle = new()
        {
            lostConditionList = [Now(UserBias), Now(UserBias), Now(UserBias)],
            upgradeConditionList = [Now(UserBias), Now(Normal)],
            winConditionList = [Now(OpponentBias), IfUpgraded(OpponentBias), Now(Normal)],
            emptyConditionList = [Now(Normal), Now(Normal), IfUpgraded(Normal)],
        };
    });

    /// <summary>
    /// Mode.Normal is the duel mode; the bare Normal in the rows above is a profile table, brought
    /// in by the static using.
    /// </summary>
    public static MatchmakingDecodingNumber DuelCondition => Condition("DuelCondition", Mode.Normal);

    public static MatchmakingDecodingNumber BattleCondition => Condition("BattleCondition", Mode.Battle);

    public static KTRPSCalculatorSO RelativePower => Assets.Define<KTRPSCalculatorSO>(_ => { });

    /// <summary>For every scene that plays a match.</summary>
    public static KTPvPMatchManager NewMatchManager() => new()
    {
        m_MatchPreparedEventCode = KTPvPEventCode.OnMatchPrepared,
        m_MatchStartedEventCode = KTPvPEventCode.OnMatchStarted,
        m_MatchCompletedEventCode = KTPvPEventCode.OnMatchCompleted,
        m_RoundCompletedEventCode = KTPvPEventCode.OnRoundCompleted,
        m_FinalRoundCompletedEventCode = KTPvPEventCode.OnFinalRoundCompleted,
        m_InfoOfOpponent = Contestants.Opponent,
    };

    /// <summary>For the scene that has to find its opponents first.</summary>
    public static KTPvPMatchMakingManager NewSearch() => new()
    {
        m_ChosenArenaVariable = ArenaTable.Chosen,
        m_ChosenModeVariable = ArenaTable.ChosenMode,
        m_MatchmakingSO = Matchmaker,
        testMatchMakingSO = DeveloperSettings.TestMatch,
    };

    private static MatchmakingRawInput Now(ProfileSource table) => new(ScoreSource.AvailableScore, table);

    /// <summary>
    /// Measures against the best score instead of the one available now, so the two differ only
    /// when those scores do.
    /// </summary>
    private static MatchmakingRawInput IfUpgraded(ProfileSource table) => new(ScoreSource.MaxScore, table);

    /// <summary>
    /// The key is both the asset's name and the key it is saved under, so the modes need different
    /// keys to keep separate positions. Both start at the neutral row, with thresholds of 2 losses
    /// and 3 wins.
    /// </summary>
    private static MatchmakingDecodingNumber Condition(string key, Mode mode) =>
        Assets.Define<MatchmakingDecodingNumber>(key, code =>
        {
            (code.m_Key, code.m_InitialValue, code.mode) = (key, MatchmakingRawInputData.NeutralRow, mode);
            (code.thresholdNumOfLostMatchesInColumn, code.thresholdNumOfWonMatchesInColumn) = (2, 3);
            code.m_CurrentChosenModeVariable = ArenaTable.ChosenMode;
            code.currentHighestArenaVariable = ArenaTable.Highest;
        });
}
