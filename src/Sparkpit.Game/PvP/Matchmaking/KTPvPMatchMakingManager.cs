/*
 * Starts one of three searches by the test asset and the chosen mode, and raises the opponent
 * event for each result with the arena and a holder of the opponent's info. A test makes a fixed
 * opponent at once; Normal mode runs one search; Battle mode prepares the matchmaking asset and
 * then starts one search per bot. Battle searches share the list of identities found so far and
 * the asset's battleBotIndex.
 */
namespace Sparkpit.PvP;

/// <summary>Finds the opponents when the match scene starts, and announces each one.</summary>
public sealed class KTPvPMatchMakingManager : Component
{
    private const float TestTimeScale = 5;
    private const float SecondsBetweenSearches = 0.1f;

    [Authored] public EventCode m_OpponentFoundedEventCode = KTPvPEventCode.OnOpponentFounded;
    [Authored] public PvPArenaVariable m_ChosenArenaVariable = null!;
    [Authored] public ModeVariable m_ChosenModeVariable = null!;
    [Authored] public KTPvPMatchMakingSO m_MatchmakingSO = null!;
    [Authored] public TestMatchMakingSO? testMatchMakingSO;

    protected override void OnStart()
    {
        var arena = (KTPvPArenaSO)m_ChosenArenaVariable.value;
        if (testMatchMakingSO is { IsTest: true })
        {
            Time.Scale = TestTimeScale;
            Announce(arena, m_MatchmakingSO.FindOpponent(testMatchMakingSO));
        }
        else if (m_ChosenModeVariable.value == Mode.Normal)
        {
            StartRoutine(FindOpponentNormalModeSingleMatch_CR(arena));
        }
        else if (m_ChosenModeVariable.value == Mode.Battle)
        {
            StartRoutine(FindOpponentBattleModeSingleMatch_CR(arena));
        }
    }

    private IEnumerator<Wait> FindOpponentNormalModeSingleMatch_CR(KTPvPArenaSO arena) =>
        m_MatchmakingSO.FindOpponent_CR(arena, opponent => Announce(arena, opponent));

    private IEnumerator<Wait> FindOpponentBattleModeSingleMatch_CR(KTPvPArenaSO arena)
    {
        List<PersonalInfo> found = [];
        var bots = arena.numOfContestant - 1;
        // Has to run before the first search: it fills in the player's score and the ratios that
        // the bots are made from.
        m_MatchmakingSO.SetupForBattleMode(arena, bots);
        for (var i = 0; i < bots; i++)
        {
            yield return Wait.Seconds(SecondsBetweenSearches);
            // Selects this bot's ratio, tier and scripted robot, so it is set before the search
            // starts.
            m_MatchmakingSO.battleBotIndex = i;
            // Not awaited, so searches can overlap. An avatar already in found is refused, though
            // FindOpponent gives in after 100 refusals.
            StartRoutine(m_MatchmakingSO.FindOpponent_CR(
                arena,
                onFound: opponent => found.Add(opponent.personalInfo),
                onSearchOver: opponent => Announce(arena, opponent),
                filter: candidate => found.TrueForAll(other => other.avatar != candidate.personalInfo.avatar)));
        }
    }

    private void Announce(KTPvPArenaSO arena, KTPlayerInfo opponent) =>
        GameEventHandler.Invoke(m_OpponentFoundedEventCode.eventCode, arena, PlayerInfoVariable.Holding(opponent));
}
