/*
 * Plays at random for a stretch of game time, reports what was done and fails if any dead ends
 * were found. Run may first skip the tutorial, then lets the monkey play, and afterwards copies
 * its counters into the report. The dead-end check comes last, so the figures are already there
 * when it throws.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Sparkpit.Content.Matches;

namespace Sparkpit.Pilot;

/// <summary>Lets a <see cref="Monkey"/> loose on the game.</summary>
internal sealed class MonkeyVerb()
    : Verb("monkey", "Plays at random, to find errors and dead ends.", s_minutes, s_medals, s_shots)
{
    private static readonly Option<float> s_minutes =
        new("--minutes") { Description = "How long, in game time.", DefaultValueFactory = _ => 10 };

    private static readonly Option<int?> s_medals =
        new("--medals") { Description = "Starts after the tutorial, with so many medals." };

    private static readonly Option<string> s_shots =
        new("--shots") { Description = "Where pictures of dead ends go.", HelpName = "DIR" };

    public override PilotOptions Adjust(ParseResult given, PilotOptions options) =>
        options with { PictureFolder = given.GetValue(s_shots) };

    public override void Run(ParseResult given, PilotRun run, JsonObject report)
    {
        // Without the option the value is null and the tutorial stays; an explicit 0 still skips
        // it.
        if (given.GetValue(s_medals) is { } medals)
        {
            run.SkipTutorial(medals);
        }

        var monkey = new Monkey(run);
        // Minutes become seconds here: the default of 10 is passed as 600.
        run.Attempt(() => monkey.Play(given.GetValue(s_minutes) * 60));
        report["taps"] = monkey.Taps;
        report["restarts"] = monkey.Restarts;
        report["places"] = monkey.Places;
        report["searches"] = monkey.Searches;
        report["matches"] = ArenaTable.All.Sum(arena => arena.totalNumOfPlayedMatches);
        report["deadEnds"] = monkey.DeadEnds.Count;
        if (monkey.DeadEnds.Count > 0)
        {
            throw new PilotException($"No way home from {string.Join("; nor from ", monkey.DeadEnds)}.");
        }
    }
}
