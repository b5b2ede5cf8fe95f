/*
 * Starts either the bench or the game from the parsed options, and returns the process's exit
 * code. Play opens the data folder, the signal handling and the window, starts the run, and then
 * stays in the loop until a stop is asked for. It returns 0 after play and 2 for an unknown scene,
 * while a data folder fault becomes 1 in Main.
 */
using Sparkpit.Content;
using Sparkpit.Desktop.Developer;

namespace Sparkpit.Desktop;

/// <summary>Opens the window and plays the game in it.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => CommandLine.Run(arguments, options =>
    {
        try
        {
            return options.Bench ? DeveloperBench.Run(options) : Play(options);
        }
        catch (DataFolderException fault)
        {
            return CommandLine.Refuse(fault.Message, exitCode: 1);
        }
    });

    private static int Play(LaunchOptions options)
    {
        var game = options.Scene is null ? SparkpitGame.Definition : StartingIn(options.Scene, SparkpitGame.Definition);
        using var folder = new DataFolder(options.DataFolder ?? DataFolder.DefaultPath(game.ProductName));
        using var loop = new GameLoop();
        using var view = new GameView(game, options.Size, waitsForScreen: true);
        var host = new DesktopHost(view, folder.Path);
        Runtime.Start(game, host, new RunOptions
        {
            Seed = options.Seed ?? Environment.TickCount,
            DeveloperMode = options.DeveloperMode,
            LogSink = entry => Print(entry, options.DeveloperMode),
        });

        try
        {
            // For an unknown name StartingIn falls back to the usual scenes, so this check keeps
            // the loop from playing those instead.
            if (options.Scene is not null && Assets.Find<SceneDefinition>(options.Scene) is null)
            {
                return CommandLine.Refuse($"There is no scene called \"{options.Scene}\".");
            }

            // Disposed on leaving the try block, so the sound stream is unloaded before
            // Runtime.Stop; the view, loop and folder follow in that order.
            using var sound = new SoundDevice();
            loop.Run(host, view);
            return 0;
        }
        finally
        {
            Runtime.Stop();
        }
    }

    private static GameDefinition StartingIn(string scene, GameDefinition game) => game with
    {
        Scenes = () => game.Scenes() is var usual && Assets.Find<SceneDefinition>(scene) is { } first ? [first, .. usual] : usual,
    };

    private static void Print(LogEntry entry, bool developerMode)
    {
        if (developerMode || entry.Level >= LogLevel.Warning)
        {
            Console.Error.WriteLine(developerMode ? entry.ToString() : entry.Message);
        }
    }
}
