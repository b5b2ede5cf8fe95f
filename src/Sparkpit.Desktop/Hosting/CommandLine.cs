using System.CommandLine;
using System.CommandLine.Parsing;

namespace Sparkpit.Desktop;

/// <summary>Reads the program's options. A mistake in them gets one sentence and an exit code of 2.</summary>
internal static class CommandLine
{
    public const int BadUsage = 2;

    private const int SmallestSide = 100;
    private const int LargestSide = 8192;

    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir") { Description = "Where progress is kept.", HelpName = "DIR" };
        var size = new Option<(int, int)?>("--size") { Description = "The window's size.", HelpName = "WxH", CustomParser = ParseSize };
        var seed = new Option<int?>("--seed") { Description = "Makes chance repeatable.", HelpName = "N", CustomParser = ParseSeed };
        var developer = new Option<bool>("--dev") { Description = "Switches the developer tools on." };
        var scene = new Option<string>("--scene") { Description = "With --dev: the scene to start in.", HelpName = "NAME" };
        var command = new RootCommand("Sparkpit: build a robot and take it to the pit.") { dataFolder, size, seed, developer, scene };
        command.SetAction(given => given.GetValue(scene) is not null && !given.GetValue(developer)
            ? Refuse("--scene only works together with --dev.")
            : play(new LaunchOptions(
                given.GetValue(dataFolder), given.GetValue(size), given.GetValue(seed), given.GetValue(developer), given.GetValue(scene))));

        var parsed = command.Parse(arguments);
        return parsed.Errors is [var first, ..] ? Refuse(first.Message) : parsed.Invoke();
    }

    public static int Refuse(string sentence, int exitCode = BadUsage)
    {
        Console.Error.WriteLine(sentence);
        return exitCode;
    }

    private static (int, int)? ParseSize(ArgumentResult given)
    {
        if (given.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width) && int.TryParse(down, out var height)
            && Math.Min(width, height) >= SmallestSide && Math.Max(width, height) <= LargestSide)
        {
            return (width, height);
        }

        given.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;
    }

    private static int? ParseSeed(ArgumentResult given)
    {
        if (int.TryParse(given.Tokens[0].Value, out var seed))
        {
            return seed;
        }

        given.AddError("--seed takes a whole number.");
        return null;
    }
}
