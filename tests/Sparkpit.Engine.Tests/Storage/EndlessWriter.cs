using Sparkpit.Engine.Hosting;

namespace Sparkpit.Engine.Tests.Storage;

/// <summary>A game that commits a new generation of every setting in every frame, until it is killed.</summary>
internal static class EndlessWriter
{
    public const int Keys = 200;

    public static void Run(string folder)
    {
        Runtime.Start(new GameDefinition("Writer"), new HeadlessHost(folder), new RunOptions());
        CommitNext();
        Disk.Flush();
        Console.WriteLine(SettingsStore.GetInt("0"));

        // The deadline is only for when the test has died first.
        for (var deadline = Environment.TickCount64 + 10_000; Environment.TickCount64 < deadline;)
        {
            CommitNext();
        }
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
