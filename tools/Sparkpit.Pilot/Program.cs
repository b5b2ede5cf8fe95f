/*
 * Builds the command line from the verbs that discovery finds, and runs the chosen one on a new
 * PilotRun. Options given by the user are laid over the defaults, then the verb may adjust them
 * before the run is created, since the run takes them in its constructor. Errors gather on the
 * run, and both the report and the exit code are drawn from their count.
 */
using System.CommandLine;
using Sparkpit.Desktop;

namespace Sparkpit.Pilot;

/// <summary>Runs one verb. Its last line is a JSON object, and its exit code is 1 after any error or an unfinished run.</summary>
internal static class Program
{
    /// <summary>
    /// Recursive options are accepted by the verbs' subcommands too, so this one may stand after
    /// the verb's name.
    /// </summary>
    private static readonly Option<bool> s_window = new("--window") { Description = "Uses the real renderer.", Recursive = true };

    private static readonly Option<bool> s_unevenFrames = new("--uneven-frames")
    {
        Description = $"Frames of any length from 1/{1 / PilotRun.ShortestFrame:0} to 1/{1 / PilotRun.LongestFrame:0} s, from the seed.",
        Recursive = true,
    };

    private static readonly Option<string> s_language =
        new("--language") { Description = "The system's language, such as zh-CN.", HelpName = "TAG", Recursive = true };

    private static int Main(string[] arguments)
    {
        var root = new RootCommand("Plays Sparkpit by itself.")
        {
            CommonOptions.Seed, CommonOptions.DataFolder, CommonOptions.Size, s_window, s_unevenFrames, s_language,
        };

        foreach (var verb in Discovery.OneOfEach<Verb>())
        {
            verb.Command.SetAction(given => Run(verb, given));
            root.Add(verb.Command);
        }

        return CommandLine.Invoke(root, arguments);
    }

    private static int Run(Verb verb, ParseResult given)
    {
        var usual = new PilotOptions();
        using var run = new PilotRun(verb.Adjust(given, new PilotOptions
        {
            Seed = given.GetValue(CommonOptions.Seed) ?? usual.Seed,
            DataFolder = given.GetValue(CommonOptions.DataFolder),
            Size = given.GetValue(CommonOptions.Size) ?? usual.Size,
            Window = given.GetValue(s_window),
            UnevenFrames = given.GetValue(s_unevenFrames),
            Language = given.GetValue(s_language) ?? usual.Language,
            OnError = Console.Error.WriteLine,
        }));

        var report = new JsonObject();
        // An exception from the verb ends up among the run's errors instead of leaving this
        // method, so the report is still printed with whatever the verb had written to it.
        run.Attempt(() => verb.Run(given, run, report));
        // Stopped before the count is read, so that an error raised while stopping still reaches
        // the report and the exit code.
        run.Stop();
        report["errors"] = run.Errors.Count;
        Console.WriteLine(report.ToJsonString());
        return run.Errors.Count == 0 ? 0 : 1;
    }
}
