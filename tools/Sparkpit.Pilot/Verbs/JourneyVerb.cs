/*
 * Plays one named journey through the game and reports whether it got to its end. The constructor
 * accepts just the names of the discovered journeys as the path argument, and Run finds the chosen
 * one by that same name. Match totals and the journey's own figures are written even when play
 * throws.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Sparkpit.Pilot;

/// <summary>Plays one <see cref="Journey"/> from a new save.</summary>
internal sealed class JourneyVerb : Verb
{
    private static readonly Option<string> s_shots =
        new("--shots") { Description = "Where pictures of the way go.", HelpName = "DIR" };

    private readonly List<Journey> _journeys = [.. Discovery.OneOfEach<Journey>()];
    private readonly Argument<string> _path = new("path") { Description = "Which way through the game." };

    public JourneyVerb()
        : base("journey", "Plays a path through the game from a new save.", s_shots) =>
        Command.Add(_path.AcceptOnlyFromAmong([.. _journeys.Select(journey => journey.Name)]));

    public override PilotOptions Adjust(ParseResult given, PilotOptions options) =>
        options with { PictureFolder = given.GetValue(s_shots) };

    public override void Run(ParseResult given, PilotRun run, JsonObject report)
    {
        // Single throws if two journeys share a name, so names must be unique.
        var journey = _journeys.Single(journey => journey.Name == given.GetValue(_path));
        // Set before play, so that an exception, which still reaches the caller, leaves false
        // behind.
        report["completed"] = false;
        try
        {
            journey.Play(run);
            report["completed"] = true;
        }
        finally
        {
            (report["matches"], report["wins"]) = (Career.MatchesPlayed, Career.MatchesWon);
            journey.AddFigures(report);
        }
    }
}
