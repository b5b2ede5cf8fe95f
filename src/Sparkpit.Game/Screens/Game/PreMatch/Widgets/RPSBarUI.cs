/*
 * When a match is prepared, takes the overall score of each robot, has the calculator compare
 * them, and shows the scores, the verdict and an arrow on the bar. In a battle it hides itself
 * instead.
 */
using Nimbrel.PvP;
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>Shows how the two robots' scores compare, on a bar from easy to hard.</summary>
public class RPSBarUI : BusListener
{
    [Authored] public Label m_ScoreTextOfPlayer = null!;
    [Authored] public Label m_ScoreTextOfOpponent = null!;
    [Authored] public Label m_RPSStateText = null!;
    [Authored] public UiEntity m_Arrow = null!;

    /// <summary>The pointer's anchored position, over the place on the bar from 0 to 1.</summary>
    [Authored] public Curve m_CurveX = null!, m_CurveY = null!;
    [Authored] public RPSCalculatorSO m_RPSCalculatorSO = null!;

    protected override void OnWake() => Listen(KTPvPEventCode.OnMatchPrepared, HandleMatchPrepared);

    private void HandleMatchPrepared(object[] parameters)
    {
        if (parameters is not [KTPvPMatch match, ..])
        {
            return;
        }

        // This check comes before the scores are read, because the bar compares just one opponent
        // with the player. Nothing here turns the bar back on.
        if (match.mode == Mode.Battle)
        {
            Entity.Active = false;
            return;
        }

        var power = m_RPSCalculatorSO.CalcRPSValue(
            PreMatchSteps.RobotOf(match.GetLocalPlayerInfo()).value, PreMatchSteps.RobotOf(match.GetOpponentInfo()).value);
        m_ScoreTextOfPlayer.Text = power.scoreOfPlayer.ToRoundedText();
        m_ScoreTextOfOpponent.Text = power.scoreOfOpponent.ToRoundedText();
        m_RPSStateText.Text = power.stateLabel;
        // Both curves are read at the same place, so together they trace the arrow's path along
        // the bar.
        m_Arrow.AnchoredPosition = new Vector2(m_CurveX.Evaluate(power.rpsInverseLerp), m_CurveY.Evaluate(power.rpsInverseLerp));
    }
}
