using Nimbrel.PvP;

namespace Sparkpit.PvP;

/// <summary>The game's comparison of two robots.</summary>
public sealed class KTRPSCalculatorSO : RPSCalculatorSO
{
    public override KTRPSData CalcRPSValue(float scoreOfPlayer, float scoreOfOpponent) => new(scoreOfPlayer, scoreOfOpponent);
}
