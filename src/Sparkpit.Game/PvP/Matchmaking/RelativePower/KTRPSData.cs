using Nimbrel.PvP;

namespace Sparkpit.PvP;

/// <summary>From -1, hopeless, to 1, a walkover; twice the opponent's score already counts as 1.</summary>
public sealed record KTRPSData(float scoreOfPlayer, float scoreOfOpponent)
    : RPSCalculatorSO.RPSData(scoreOfPlayer, scoreOfOpponent)
{
    public static readonly RangeFloatValue RPSRange = new(-1, 1);
    public static readonly RangeFloatValue EvenRange = new(-0.15f, 0.15f);

    public override float rpsValue => scoreOfPlayer == scoreOfOpponent
        ? 0
        : Maths.Clamp(3 * (scoreOfPlayer - scoreOfOpponent) / (scoreOfPlayer + scoreOfOpponent), -1, 1);

    public override RangeFloatValue rpsRange => RPSRange;

    /// <summary>A stronger player sits towards 0.</summary>
    public override float rpsInverseLerp => 1 - base.rpsInverseLerp;

    public override string stateLabel => LexoHelper.TranslateTerm(stateTerm);

    /// <summary>Even, easy or hard, in no language.</summary>
    public LexoTerm stateTerm =>
        rpsValue > EvenRange.maxValue ? LexoTerm.Text_Easy
        : rpsValue < EvenRange.minValue ? LexoTerm.Text_Hard
        : LexoTerm.Text_Even;

    public int stateLabelInternal => rpsValue > EvenRange.maxValue ? 1 : rpsValue <= EvenRange.minValue ? -1 : 0;
}
