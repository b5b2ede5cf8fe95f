/*
 * Turns a list of bouts into summary figures, worked out from that list at each read. WriteTo puts
 * the totals of the series into a JSON report, while Tables gives rows of text. For those rows the
 * bouts are grouped by weapon, chassis or stage, and each group becomes a Tally of its own, so the
 * same properties serve the whole and its parts.
 */
using Sparkpit.AI;

namespace Sparkpit.Pilot;

/// <summary>The figures of a series of bouts.</summary>
public sealed record Tally(IReadOnlyList<BoutResult> Bouts)
{
    public int Knockouts => Bouts.Count(bout => bout.IsKnockout);

    public int Stalled => Bouts.Count(bout => bout.Stalls.Count > 0);

    public int Escaped => Bouts.Sum(bout => bout.Escapes.Count);

    /// <summary>
    /// An even count takes the later of the two middle values: four bouts give index 2, the third
    /// shortest. No bouts give 0.
    /// </summary>
    public float MedianSeconds => Bouts.Select(bout => bout.Seconds).Order().ElementAtOrDefault(Bouts.Count / 2);

    public int WinsOf(DifficultyType driver) => Bouts.Count(bout => bout.Winner?.Driver.BossType == driver);

    public void WriteTo(JsonObject report)
    {
        report["matches"] = Bouts.Count;
        report["knockouts"] = Knockouts;
        report["medianSeconds"] = MathF.Round(MedianSeconds, 1);
        report["stalled"] = Stalled;
        report["escaped"] = Escaped;
    }

    /// <summary>Lines of text: the wins of each weapon and chassis, and the trouble on each stage.</summary>
    public IEnumerable<string> Tables() =>
    [
        .. WinRates("weapon", entrant => entrant.Weapons), "",
        .. WinRates("chassis", entrant => [entrant.ChassisName]), "",
        .. Stages(),
    ];

    /// <summary>
    /// Each entrant adds an entry per name, so a bout between two bearers of one weapon counts
    /// twice in its row; with one winner, that bout alone rates 50.
    /// </summary>
    private IEnumerable<string> WinRates(string title, Func<Entrant, IEnumerable<string>> namesOf) => Bouts
        .SelectMany(bout => bout.Entrants.SelectMany(entrant =>
            namesOf(entrant).Select(name => (Name: name, Bout: bout, Won: ReferenceEquals(entrant, bout.Winner)))))
        .GroupBy(entry => entry.Name)
        .Select(all => (
            all.Key, Rate: all.Average(entry => entry.Won ? 100f : 0), Tally: new Tally([.. all.Select(entry => entry.Bout)])))
        .OrderByDescending(row => row.Rate)
        .Select(row => $"{row.Key,-18}{row.Tally.Bouts.Count,6}{row.Rate,8:0}"
            + $"{row.Tally.Knockouts,10}{row.Tally.MedianSeconds,8:0}")
        .Prepend($"{title,-18} bouts  wins % knockouts  median");

    /// <summary>
    /// Widths follow the header's words: " hazard kills" has 13 characters, hence the 13.
    /// </summary>
    private IEnumerable<string> Stages() => Bouts
        .GroupBy(bout => bout.Stage, (stage, bouts) => (Stage: stage, Tally: new Tally([.. bouts])))
        .Select(row => $"{row.Stage,-18}{row.Tally.Bouts.Count,6}{row.Tally.Knockouts,10}{row.Tally.MedianSeconds,8:0}"
            + $"{row.Tally.Stalled,8}{row.Tally.Escaped,8}{row.Tally.Bouts.Sum(bout => bout.HazardKills),13}")
        .Prepend($"{"stage",-18} bouts knockouts  median stalled escaped hazard kills");
}
