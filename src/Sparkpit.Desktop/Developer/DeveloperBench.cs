using System.Text.Json.Nodes;
using Sparkpit.Content;
using Sparkpit.Engine.Hosting;

namespace Sparkpit.Desktop.Developer;

/// <summary>
/// The game's own benchmark, <c>--dev --bench</c>: the pilot's bench, in the program that players get. It plays as a
/// player has the game, without the developer panel or its log, on new saves in a folder that it deletes afterwards.
/// </summary>
internal static class DeveloperBench
{
    private const float FrameSeconds = 1f / 60;

    /// <summary>Prints its figures as one line of JSON; the exit code is 1 after any error.</summary>
    public static int Run(LaunchOptions options)
    {
        var game = SparkpitGame.Definition;
        var folder = Directory.CreateTempSubdirectory("sparkpit-bench-");
        var (report, errors) = (new JsonObject(), 0);
        try
        {
            using var view = options.Headless ? null : new GameView(game, options.Size);
            try
            {
                StartOver();
                new Benchmark(StartOver, () => Runtime.Step(FrameSeconds), view).Run(report);
            }
            catch (BenchmarkException fault)
            {
                Note(new LogEntry(LogLevel.Error, fault.Message, ""));
            }
            finally
            {
                Runtime.Stop();
            }

            void StartOver()
            {
                Runtime.Stop();
                var host = new HeadlessHost(folder.CreateSubdirectory(Path.GetRandomFileName()).FullName);
                host.DisplaySize = view?.PictureSize ?? (options.Size is { } size ? new(size.Width, size.Height) : host.DisplaySize);
                Runtime.Start(game, host, new RunOptions
                {
                    Seed = options.Seed ?? 1,
                    LogSink = Note,
                    Unseen = view is null,
                });
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        report["errors"] = errors;
        Console.WriteLine(report.ToJsonString());
        return errors == 0 ? 0 : 1;

        void Note(LogEntry entry)
        {
            if (entry.Level >= LogLevel.Error)
            {
                Console.Error.WriteLine(entry);
                errors++;
            }
        }
    }
}
