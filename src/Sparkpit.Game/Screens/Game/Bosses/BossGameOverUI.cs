using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>The result of a boss fight. It is booked at once; continuing after a win leads to the unlock show.</summary>
public class BossGameOverUI : MatchResultScreen
{
    protected override void OnFinalRoundCompleted(KTPvPMatch match)
    {
        if (match.isVictory)
        {
            BossFightManager.Instance.DefeatCurrentBoss();
        }
        else
        {
            BossFightManager.Instance.LoseEventBoss();
        }

        base.OnFinalRoundCompleted(match);
    }

    protected override void ShowResult(bool isWin, float fanfareDelay)
    {
        (m_IsVictory, m_WinText.Active, m_LoseText.Active) = (isWin, isWin, !isWin);
        Open(fanfareDelay);
    }

    protected override void OnContinueBtnClicked()
    {
        m_ContinueButton.Enabled = false;
        Close();
        if (m_IsVictory)
        {
            GameEventHandler.Invoke(BossFightEventCode.OnUnlockBoss);
        }
    }
}
