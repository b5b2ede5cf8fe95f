using Sparkpit.PvP;

namespace Sparkpit.Pilot;

/// <summary>One match of a career. The scores are the robots' before it, the opponent's being the strongest one's.</summary>
public sealed record MatchRecord(
    int Number, Mode Mode, string Arena, bool IsWon, float Seconds, string Robot, float Score, string Opponent, float OpponentScore)
{
    public override string ToString() =>
        $"{Number,3} {Mode,-6} {Arena,-9} {(IsWon ? "won " : "lost")} {Seconds,2:0} s  {Robot} {Score:0} v {Opponent} {OpponentScore:0}";
}
