using Nimbrel.PvP;
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>
/// Ticks through a round's last seconds, and says who held out when the time is up. Battles do without.
/// <para>
/// The words come up over the fight as it was, whose camera has the player's robot a little above the middle of the
/// picture, and a second later the winner's camera comes in; they stand <see cref="m_RaisedUntilResult"/> higher, clear of
/// the robot, until the result comes up, and then drop into their place under its title, as the result fades in.
/// </para>
/// </summary>
public class PvPTimeUpGameOverUI : BusListener
{
    private const float SecondsWithoutAMatch = 20;
    private const float PopSeconds = 0.5f;
    private static readonly Vector3 s_placeAfterALoss = new(0, 53, 0);

    [Authored] public ModeVariable chosenModeVariable = null!;
    [Authored] public bool m_IsFTUE;
    [Authored] public float m_TicTacTimeLeft = 5;
    [Authored] public Label m_TimeUpText = null!;
    [Authored] public Label m_SummaryText = null!;

    /// <summary>How far above their place the words stand until the result comes up, in the canvas's units; and the
    /// seconds in which they drop into it then.</summary>
    [Authored] public float m_RaisedUntilResult, m_DropSeconds = 0.3f;

    private Routine? m_PlaySoundCoroutine;
    private UiEntity? m_ContainerRectTransform;

    /// <summary>Whether the words stand raised, waiting for the result.</summary>
    private bool m_Raised;

    protected override void OnWake()
    {
        if (chosenModeVariable.value != Mode.Battle)
        {
            Listen(KTLevelEventCode.OnLevelStart, OnLevelStarted);
            Listen(KTLevelEventCode.OnLevelEnded, OnLevelEnded);
            Listen(KTPvPEventCode.OnRoundCompleted, OnRoundCompleted);
            Listen(UnpackEventCode.OnUnpackStart, HideTexts);
            Listen(KTPvPEventCode.OnShowGameOverUI, DropIntoPlace);
        }
    }

    protected override void OnStart()
    {
        HideTexts();
        m_ContainerRectTransform = Entity.Children is [UiEntity first, ..] ? first : null;
    }

    /// <summary>Whether the words that the time is up stand over the picture.</summary>
    public bool IsShown => m_TimeUpText.Entity.ActiveInScene;

    private void HideTexts() => m_TimeUpText.Entity.Active = m_SummaryText.Entity.Active = false;

    private void OnLevelStarted()
    {
        var arena = Scenes.Find<PvPMatchManager>()?.GetCurrentMatchOfPlayer()?.arenaSO as KTPvPArenaSO;
        var quietSeconds = (arena?.matchTime ?? SecondsWithoutAMatch) - m_TicTacTimeLeft;
        m_PlaySoundCoroutine = StartRoutine(CommonCoroutine.Delay(quietSeconds, false, PlaySoundTicTac));
    }

    private void PlaySoundTicTac() =>
        SoundManager.Instance.PlayLoopSFX(KTSFX.UITimesUpTicTac, 1, loop: true, is3DSound: false, Entity);

    private void OnLevelEnded(object[] parameters)
    {
        if (parameters is not [List<Competitor> winners, ..])
        {
            return;
        }

        m_PlaySoundCoroutine?.Stop();
        SoundManager.Instance.StopLoopSFX(Entity);
        if (m_IsFTUE && Scenes.Find<KTLevelController>() is { RemainingTime: <= 0 })
        {
            ShowTimeUpNotification(winners.Exists(winner => winner.IsLocal));
        }
    }

    private void OnRoundCompleted(object[] parameters)
    {
        if (parameters is [KTPvPMatch { ktEndgameData.isTimesUp: true } match, ..])
        {
            ShowTimeUpNotification(match.isVictory);
        }
    }

    private void DropIntoPlace()
    {
        if (m_Raised && m_ContainerRectTransform is { } container)
        {
            m_Raised = false;
            container.TweenLocalY(container.LocalPosition.Y - m_RaisedUntilResult, m_DropSeconds).Eased(Ease.QuadOut);
        }
    }

    private void ShowTimeUpNotification(bool isVictory)
    {
        // A loss puts them in their place anew.
        var raised = m_Raised && isVictory;
        if (!isVictory)
        {
            m_ContainerRectTransform?.LocalPosition = s_placeAfterALoss;
        }

        if (!raised && m_ContainerRectTransform is { } container)
        {
            container.LocalPosition += Vector3.Up * m_RaisedUntilResult;
            m_Raised = true;
        }

        SetSummaryText(isVictory);
        m_TimeUpText.Entity.Active = m_SummaryText.Entity.Active = true;
        m_TimeUpText.Entity.LocalScale = m_SummaryText.Entity.LocalScale = Vector3.Zero;
        m_TimeUpText.Entity.TweenScale(1, PopSeconds).Eased(Ease.BackOut)
            .OnComplete(() => m_SummaryText.Entity.TweenScale(1, PopSeconds));
    }

    private void SetSummaryText(bool isVictory) => m_SummaryText.Text =
        LexoHelper.TranslateTerm(isVictory ? LexoTerm.PvP_TimesUpSummary_Win : LexoTerm.PvP_TimesUpSummary_Lost);
}
