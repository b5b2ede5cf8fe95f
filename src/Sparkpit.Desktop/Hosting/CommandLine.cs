using System.CommandLine;

namespace Sparkpit.Desktop;

/// <summary>Reads the program's options. A mistake in them gets one sentence and an exit code of 2.</summary>
public static class CommandLine
{
    private const int BadUsage = 2;

    public static int Invoke(RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        return parsed.Errors is [var first, ..] ? Refuse(first.Message) : parsed.Invoke();
    }

    internal static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var developer = new Option<bool>("--dev") { Description = "Switches the developer tools on." };
        var scene = new Option<string>("--scene") { Description = "With --dev: the scene to start in.", HelpName = "NAME" };
        var command = new RootCommand("Sparkpit: build a robot and take it to the pit.")
        {
            CommonOptions.DataFolder, CommonOptions.Size, CommonOptions.Seed, developer, scene,
        };

        command.SetAction(given => given.GetValue(scene) is not null && !given.GetValue(developer)
            ? Refuse("--scene only works together with --dev.")
            : play(new LaunchOptions(
                given.GetValue(CommonOptions.DataFolder),
                given.GetValue(CommonOptions.Size),
                given.GetValue(CommonOptions.Seed),
                given.GetValue(developer),
                given.GetValue(scene))));
        return Invoke(command, arguments);
    }

    internal static int Refuse(string sentence, int exitCode = BadUsage)
    {
        Console.Error.WriteLine(sentence);
        return exitCode;
    }
}
