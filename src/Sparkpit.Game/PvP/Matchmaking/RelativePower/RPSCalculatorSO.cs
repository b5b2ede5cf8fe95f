/*
 * Takes the player's and the opponent's scores from two references and hands them to CalcRPSValue,
 * which a subclass supplies. The result carries both scores and works out its value, label and
 * place on the bar from them.
 */
namespace Nimbrel.PvP;

/// <summary>Compares the player's score with an opponent's.</summary>
public abstract class RPSCalculatorSO : Asset
{
    [Authored] public FloatVariableReference? m_ScoreOfPlayer;
    [Authored] public FloatVariableReference? m_ScoreOfOpponent;

    /// <summary>
    /// A missing reference counts as a score of 0.
    /// </summary>
    public float currentScoreOfPlayer => m_ScoreOfPlayer?.value ?? 0;

    public float currentScoreOfOpponent => m_ScoreOfOpponent?.value ?? 0;

    public RPSData CalcCurrentRPSValue() => CalcRPSValue(currentScoreOfPlayer, currentScoreOfOpponent);

    /// <summary>
    /// In KTRPSCalculatorSO, 150 against 100 gives 3 x 50 / 250 = 0.6.
    /// </summary>
    public abstract RPSData CalcRPSValue(float scoreOfPlayer, float scoreOfOpponent);

    public abstract record RPSData(float scoreOfPlayer, float scoreOfOpponent)
    {
        /// <summary>The place on a bar, from 0 to 1.</summary>
        public virtual float rpsInverseLerp => Maths.InverseLerp(rpsRange.minValue, rpsRange.maxValue, rpsValue);

        public abstract float rpsValue { get; }

        public abstract string stateLabel { get; }

        public abstract RangeFloatValue rpsRange { get; }
    }
}
