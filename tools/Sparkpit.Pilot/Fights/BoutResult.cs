namespace Sparkpit.Pilot;

/// <summary>How a bout went. Each stall and escape is a sentence that says who, where and when.</summary>
/// <param name="Winner">Null for a draw.</param>
/// <param name="HazardKills">Robots that died while no other was hurting them.</param>
public sealed record BoutResult(
    string Stage, IReadOnlyList<Entrant> Entrants, Entrant? Winner, float Seconds, bool IsKnockout,
    IReadOnlyList<string> Stalls, IReadOnlyList<string> Escapes, int HazardKills)
{
    public override string ToString() => string.Join(Environment.NewLine + "    ", [
        $"{Stage}, {Seconds:0} s, {(IsKnockout ? "knockout" : "time")}: "
            + string.Join(" v ", Entrants.Select(entrant => ReferenceEquals(entrant, Winner) ? $"*{entrant}" : $"{entrant}")),
        .. Stalls, .. Escapes]);
}
