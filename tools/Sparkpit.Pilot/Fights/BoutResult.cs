namespace Sparkpit.Pilot;

/// <summary>How a bout went. Each stall and escape is a sentence that says who, where and when.</summary>
/// <param name="Winner">Null for a draw.</param>
/// <param name="HazardKills">Robots that died while no other was hurting them.</param>
public sealed record BoutResult(
    string Stage, IReadOnlyList<Entrant> Entrants, IReadOnlyList<float> HealthLeft, Entrant? Winner,
    float Seconds, bool IsKnockout, IReadOnlyList<string> Stalls, IReadOnlyList<string> Escapes, int HazardKills)
{
    public override string ToString() => string.Join(Environment.NewLine + "    ", [
        $"{Stage}, {Seconds:0} s, {(IsKnockout ? "knockout" : "time")}: "
            + string.Join(" v ", Entrants.Select(Describe)),
        .. Stalls, .. Escapes]);

    private string Describe(Entrant entrant, int index) =>
        $"{(ReferenceEquals(entrant, Winner) ? "*" : "")}{entrant} {Math.Max(0, HealthLeft[index]) * 100:0}%";
}
