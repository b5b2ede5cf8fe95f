using System.Diagnostics;
using Sparkpit.Engine.Hosting;

namespace Sparkpit.Engine.Tests.Storage;

/// <summary>
/// A game that commits a new generation of every setting in every frame, until it is killed. Given a number of steps,
/// it commits one generation of a setting and a record together instead, and kills itself before that disk step.
/// </summary>
internal static class EndlessWriter
{
    public const int Keys = 200;
    public const string Finished = "finished";

    public static void Run(string[] args)
    {
        if (args is [var folder, var steps])
        {
            CutOff(folder, int.Parse(steps));
            return;
        }

        Runtime.Start(new GameDefinition("Writer"), new HeadlessHost(args[0]), new RunOptions());
        CommitNext();
        Disk.Flush();
        Console.WriteLine(SettingsStore.GetInt("0"));

        // The deadline is only for when the test has died first.
        for (var deadline = Environment.TickCount64 + 10_000; Environment.TickCount64 < deadline;)
        {
            CommitNext();
        }
    }

    /// <summary>Prints the generations of the setting and the record that it finds, and then those that it commits.</summary>
    private static void CutOff(string folder, int steps)
    {
        Disk.BeforeStep = _ =>
        {
            if (--steps == 0)
            {
                Process.GetCurrentProcess().Kill();
            }
        };
        Runtime.Start(new GameDefinition("Writer"), new HeadlessHost(folder), new RunOptions());
        var record = new SaveFile("record");
        var generation = SettingsStore.GetInt("generation");
        Console.WriteLine($"{generation} {record.Load("generation", 0)}");
        SettingsStore.SetInt("generation", generation + 1);
        record.Save("generation", generation + 1);
        Runtime.Step(EngineTest.FrameSeconds);
        Disk.Flush();
        Console.WriteLine(Finished);
    }

    private static void CommitNext()
    {
        var generation = SettingsStore.GetInt("0") + 1;
        for (var key = 0; key < Keys; key++)
        {
            SettingsStore.SetInt($"{key}", generation);
        }

        Runtime.Step(EngineTest.FrameSeconds);
    }
}
