/*
 * Serves the duel mode alone and switches itself off in others. Two events drive it, in either
 * order: the end of the camera's flight shows the canvas, and the found opponent starts the
 * reveal, which waits for that flight. The reveal then runs a timed search, fills in both names,
 * hands the match to the manager and starts the animation into the versus header. The searching
 * flag is up just while the search is on show, for the report made on pause.
 */
using Nimbrel.PvP;
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>Shows the search for a duel's opponent, reveals the one found, and has the match prepared.</summary>
public class KTPvPLookingForOpponentUI : BusListener
{
    private const float SearchSeconds = 2;
    private const float ClashSeconds = 0.75f;
    private const float RiseSeconds = 0.4f;
    private const float GrowDelay = 0.2f;
    private const float GrowSeconds = 0.25f;

    [Authored] public ModeVariable m_ChosenModeVariable = null!;
    [Authored] public PlayerInfoVariable m_InfoOfPlayer = null!;
    [Authored] public KTPvPPlayerNameUI m_PlayerInfoTransform = null!;
    [Authored] public KTPvPPlayerNameUI m_OpponentInfoTransform = null!;
    [Authored] public Entity m_ContainerTransform = null!;
    [Authored] public Entity m_CenterTransform = null!;
    [Authored] public Entity m_UnknownedOpponentTransform = null!;

    /// <summary>This and the header belong to the versus screen, which the reveal leads into.</summary>
    [Authored] public Entity m_MiddleContentTransform = null!;
    [Authored] public Entity m_HeaderContentTransform = null!;
    [Authored] public Label m_SearchingForOpponentText = null!;
    [Authored] public Label m_TimerTMP = null!;
    [Authored] public CanvasGroupVisibility canvasGroupVisibility = null!;

    private bool isEndCamRotation;
    private bool _isSearchingOpponent;

    protected override void OnWake()
    {
        if (m_ChosenModeVariable.value != Mode.Normal)
        {
            Entity.Active = false;
            return;
        }

        canvasGroupVisibility.HideImmediately();
        Listen(KTPvPEventCode.OnCompleteCamRotation, HandleFlyOverEnded);
        Listen(KTPvPEventCode.OnOpponentFounded, HandleOpponentFound);
    }

    protected override void OnPause(bool paused) =>
        PreMatchSteps.ReportQuit(ref _isSearchingOpponent, m_ChosenModeVariable.value, "SearchingOpponent");

    private void HandleFlyOverEnded()
    {
        canvasGroupVisibility.Show();
        isEndCamRotation = true;
    }

    private void HandleOpponentFound(object[] parameters)
    {
        if (parameters is [PvPArenaSO arena, PlayerInfoVariable opponent, ..])
        {
            StartRoutine(Reveal(arena, opponent));
        }
    }

    private IEnumerator<Wait> Reveal(PvPArenaSO arena, PlayerInfoVariable opponent)
    {
        // The opponent can be found while the camera still flies, so the search waits here until
        // its canvas is shown.
        yield return Wait.Until(() => isEndCamRotation);
        _isSearchingOpponent = true;
        StartRoutine(PreMatchSteps.CountUp(m_TimerTMP));
        m_PlayerInfoTransform.PersonalInfo = m_InfoOfPlayer.value?.personalInfo;
        yield return Wait.Seconds(SearchSeconds);

        m_SearchingForOpponentText.Entity.Active = false;
        // Ends the count-up, and this routine with it; the lines below still run, since no yield
        // follows. The animation must be started after this call, or it would be stopped too.
        StopAllRoutines();
        SoundManager.Instance.PlaySFX(KTSFX.UIOpponentAppear);
        m_OpponentInfoTransform.PersonalInfo = opponent.value?.personalInfo;
        Scenes.Find<PvPMatchManager>()?.PrepareMatch(KTPvPMatch.CreateMatch(arena, Mode.Normal, m_InfoOfPlayer, opponent));
        StartRoutine(SnapToHeader());
        _isSearchingOpponent = false;
    }

    private IEnumerator<Wait> SnapToHeader()
    {
        m_MiddleContentTransform.LocalScale = Vector3.Zero;
        m_HeaderContentTransform.Active = m_UnknownedOpponentTransform.Active = false;
        m_PlayerInfoTransform.Entity.Require<ClipPlayer>().Play();
        m_OpponentInfoTransform.Entity.Require<ClipPlayer>().Play();
        yield return Wait.Seconds(ClashSeconds);

        // The header is inactive during the rise and lends just its position as the target. It
        // takes the container's place once the centre has arrived.
        m_CenterTransform.TweenPosition(m_HeaderContentTransform.Position, RiseSeconds)
            .OnComplete(() => (m_ContainerTransform.Active, m_HeaderContentTransform.Active) = (false, true));
        // Starts at 0.2 and ends at 0.45 seconds, just after the 0.4 second rise.
        m_MiddleContentTransform.TweenScale(1, GrowSeconds).Delayed(GrowDelay);
    }
}
