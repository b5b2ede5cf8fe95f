using Nimbrel.PvP;
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>
/// The result of a boss fight. It is booked in the boss map at once; continuing ends the match and, after a win, leads to
/// the unlock show. From the start of the fight to the end of the match the result is kept as an
/// <see cref="UnsettledResult"/>, so that closing or killing the game mid-fight counts as the loss that leaving does.
/// </summary>
public class BossGameOverUI : MatchResultScreen
{
    private bool _fighting;

    protected override void OnWake()
    {
        base.OnWake();
        // From here on the give-up dialog can end the fight, and so quitting costs what it would.
        Listen(KTLevelEventCode.OnLevelStart, () =>
        {
            if (!_fighting && CurrentMatch is { mode: Mode.Boss } match)
            {
                _fighting = true;
                UnsettledResult.Stored = UnsettledResult.OnLeaving(match.arenaSO, match.mode, match.Contestants.Count);
            }
        });
    }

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

        // The boss map has booked it: what is left is the match's count.
        if (_fighting)
        {
            _fighting = false;
            UnsettledResult.Stored =
                new UnsettledResult(match.arenaSO.index, match.mode, match.rankOfMine, match.isVictory, Paid: true);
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
        UnsettledResult.Stored = null;
        if (m_IsVictory)
        {
            GameEventHandler.Invoke(BossFightEventCode.OnUnlockBoss);
        }
    }
}
