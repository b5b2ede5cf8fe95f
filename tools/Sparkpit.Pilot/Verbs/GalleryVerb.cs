/*
 * Runs each chosen chapter in turn on the one PilotRun, starting the game over with the chapter's
 * own definition before it takes its pictures. Failures are kept per chapter by Attempt, and the
 * report gets the run's total of pictures.
 */
using System.CommandLine;

namespace Sparkpit.Pilot;

/// <summary>Photographs every <see cref="Chapter"/>, each on a new save. One that fails does not stop the others.</summary>
internal sealed class GalleryVerb() : Verb("gallery", "Takes a picture of every screen, stage and part.", s_out, s_only)
{
    private static readonly Option<string> s_out =
        new("--out") { Description = "Where the pictures go.", HelpName = "DIR", Required = true };

    private static readonly Option<string> s_only =
        new("--only") { Description = "Only the chapters whose names start so.", HelpName = "PREFIX" };

    public override PilotOptions Adjust(ParseResult given, PilotOptions options) =>
        options with { PictureFolder = given.GetValue(s_out), Game = PilotOptions.BlankGame };

    public override void Run(ParseResult given, PilotRun run, JsonObject report)
    {
        var all = Discovery.OneOfEach<Chapter>().ToList();
        var chosen =
            all.FindAll(chapter => chapter.Name.StartsWith(given.GetValue(s_only) ?? "", StringComparison.OrdinalIgnoreCase));
        foreach (var chapter in chosen)
        {
            // Set before the chapter starts, so that pictures of the same name from two chapters
            // get different files.
            run.PicturePrefix = $"{chapter.Name}-";
            run.Attempt(() =>
            {
                // Inside the attempt, so a chapter whose game fails to start is also skipped
                // without ending the loop.
                run.StartOver(chapter.Game);
                chapter.Photograph(run);
            });
        }

        report["pictures"] = run.Pictures;
        // Checked after the report is filled, so the picture count is there even when a mistyped
        // prefix ends in this error.
        if (chosen.Count == 0)
        {
            var names = string.Join(", ", all.Select(chapter => chapter.Name));
            throw new PilotException($"No chapter starts so. There are: {names}.");
        }
    }
}
