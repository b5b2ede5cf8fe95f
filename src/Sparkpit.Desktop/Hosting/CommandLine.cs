/*
 * Turns the program's arguments into a LaunchOptions and hands it to the caller's play function.
 * Run declares the options and the action, and Invoke parses the arguments and runs that action.
 * Parse errors and wrong combinations of options both end in Refuse, so play is not called for
 * either.
 */
using System.CommandLine;

namespace Sparkpit.Desktop;

/// <summary>Reads the program's options. A mistake in them gets one sentence and an exit code of 2.</summary>
public static class CommandLine
{
    private const int BadUsage = 2;

    public static int Invoke(RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        // Only the first error is printed, and the command's action does not run.
        return parsed.Errors is [var first, ..] ? Refuse(first.Message) : parsed.Invoke();
    }

    internal static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var developer = new Option<bool>("--dev") { Description = "Switches the developer tools on." };
        var scene = new Option<string>("--scene") { Description = "With --dev: the scene to start in.", HelpName = "NAME" };
        var bench = new Option<bool>("--bench") { Description = "With --dev: times a battle and prints its figures." };
        var headless = new Option<bool>("--headless") { Description = "With --bench: without a window." };
        var command = new RootCommand("Sparkpit: build a robot and take it to the pit.")
        {
            CommonOptions.DataFolder, CommonOptions.Size, CommonOptions.Seed, developer, scene, bench, headless,
        };

        // The arms are tried in order, and play is reached only when no refusal matches. With
        // --bench --headless but no --dev, the second arm answers; with --dev --headless, the
        // third does.
        command.SetAction(given => (given.GetValue(developer), given.GetValue(bench)) switch
        {
            (false, _) when given.GetValue(scene) is not null => Refuse("--scene only works together with --dev."),
            (false, true) => Refuse("--bench only works together with --dev."),
            (_, false) when given.GetValue(headless) => Refuse("--headless only works together with --bench."),
            _ => play(new LaunchOptions(
                given.GetValue(CommonOptions.DataFolder),
                given.GetValue(CommonOptions.Size),
                given.GetValue(CommonOptions.Seed),
                given.GetValue(developer),
                given.GetValue(scene),
                given.GetValue(bench),
                given.GetValue(headless))),
        });
        return Invoke(command, arguments);
    }

    /// <summary>
    /// Returns the code instead of exiting, so a caller can pass it on as its own result.
    /// </summary>
    internal static int Refuse(string sentence, int exitCode = BadUsage)
    {
        Console.Error.WriteLine(sentence);
        return exitCode;
    }
}
