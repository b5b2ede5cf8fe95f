using Nimbrel.GameManagement;
using Nimbrel.PvP;

namespace Sparkpit.PvP;

/// <summary>Plays a match's rounds as levels, reports each one's winner, and leads back out of the scene.</summary>
public class KTPvPStateGameController : StateGameController
{
    private readonly Subscriptions _bus = new();
    private PvPMatchManager? m_MatchManager;

    public void LeaveGame() => SceneManager.BackToPreviousScene();

    protected override void OnWake()
    {
        base.OnWake();
        _bus.Add(KTPvPEventCode.OnMatchStarted, StartNextLevel);
        _bus.Add(KTPvPEventCode.OnMatchCompleted, OnMatchCompleted);
        _bus.Add(UnpackEventCode.OnUnpackDone, LeaveGame);
    }

    protected override void OnStart() => m_MatchManager = Scenes.Find<PvPMatchManager>();

    protected override void OnDestroy() => _bus.Clear();

    protected override IEnumerator<Wait> GameLoopCR(GameSession session)
    {
        yield return Wait.For(base.GameLoopCR(session));
        if (m_MatchManager?.GetCurrentMatchOfPlayer() is not { } match)
        {
            yield break;
        }

        // A surrender is a lost round like any other, never an abandoned match.
        var winner = session.LevelController.IsVictory() ? match.GetLocalPlayerInfo() : match.GetOpponentInfo();
        m_MatchManager.EndRound(match, winner, isAnyContestantAFK: false);
        if (!match.isAbleToComplete)
        {
            StartNextLevel();
        }
    }

    // A battle goes by rank: level on health, the player can be first, and have a pack to open, without winning the round.
    private static bool IsFirst(PvPMatch match) =>
        match is KTPvPMatch { mode: Mode.Battle } battle ? battle.rankOfMine == 1 : match.isVictory;

    private void OnMatchCompleted(object[] parameters)
    {
        if (parameters is [PvPMatch match, ..] && !IsFirst(match))
        {
            LeaveGame();
        }
    }
}
