/*
 * Turns the end of a match's final round into a result screen. The final-round event shakes the
 * camera and plays a guitar at once, then after a delay hands over to the subclass's ShowResult.
 * Open shows the screen and schedules the fanfare, while Close ends the match and hides the
 * screen. Nothing here sets m_IsVictory, so a subclass must set it before the fanfare plays.
 */
using Nimbrel.PvP;
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>Comes up a moment after a match's final round, with a fanfare, and ends the match when it closes.</summary>
public abstract class MatchResultScreen : BusListener
{
    [Authored] public float m_DelayTimeWhenTimesUp = 3;
    [Authored] public float m_DelayTimeToShowUI = 1;
    [Authored] public Entity m_WinText = null!, m_LoseText = null!;
    [Authored] public Button m_ContinueButton = null!;

    protected bool m_IsVictory;
    protected IUIVisibilityController m_UIVisibilityController = null!;

    protected static KTPvPMatch? CurrentMatch => Scenes.Find<PvPMatchManager>()?.GetCurrentMatchOfPlayer() as KTPvPMatch;

    protected override void OnWake()
    {
        m_UIVisibilityController = Entity.Require<IUIVisibilityController>();
        m_ContinueButton.Clicked.Add(OnContinueBtnClicked);
        Listen(KTPvPEventCode.OnFinalRoundCompleted, parameters =>
        {
            // An event whose first parameter is another kind of match, or one not able to
            // complete, is ignored.
            if (parameters is [KTPvPMatch { isAbleToComplete: true } match, ..])
            {
                OnFinalRoundCompleted(match);
            }
        });
    }

    protected virtual void OnFinalRoundCompleted(KTPvPMatch match)
    {
        var (isWin, isTimesUp) = (match.isVictory, match.ktEndgameData is { isTimesUp: true });
        Scenes.Find<CameraShake>()?.ShakeForMatchEnd();
        SoundManager.Instance.PlaySFX(isWin ? KTSFX.UIWinGuitar : KTSFX.UILoseGuitar);
        // With the default delays, a match ended by time shows after 3 s with a fanfare delay of
        // 0; any other shows after 1 s with a delay of 1.
        After(isTimesUp ? m_DelayTimeWhenTimesUp : m_DelayTimeToShowUI, () => ShowResult(isWin, fanfareDelay: isTimesUp ? 0 : 1));
    }

    protected abstract void ShowResult(bool isWin, float fanfareDelay);

    protected abstract void OnContinueBtnClicked();

    protected void After(float seconds, Action action) => StartRoutine(CommonCoroutine.Delay(seconds, false, action));

    /// <summary>Fades the filled screen in, and announces it.</summary>
    protected void Open(float fanfareDelay)
    {
        After(fanfareDelay, PlayFanfare);
        m_UIVisibilityController.Show();
        // PvPTimeUpGameOverUI drops its raised words on this event. The parameter is null when the
        // player has no current match.
        GameEventHandler.Invoke(KTPvPEventCode.OnShowGameOverUI, [CurrentMatch]);
    }

    protected void Close()
    {
        if (CurrentMatch is { } match)
        {
            // A current match can only come from a manager that was found, hence the
            // null-forgiving lookup.
            Scenes.Find<PvPMatchManager>()!.EndMatch(match);
        }

        m_UIVisibilityController.Hide();
        SoundManager.Instance.PlaySFX(GeneralSFX.UIExitButton);
    }

    private void PlayFanfare()
    {
        SoundManager.Instance.PlaySFX(m_IsVictory ? KTSFX.UIWinner : KTSFX.UIYouLose);
        if (m_IsVictory)
        {
            SoundManager.Instance.PlaySFX(KTSFX.UIWinFlameThrower);
        }
    }
}
