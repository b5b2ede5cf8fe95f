using Sparkpit.Engine.Hosting;

namespace Sparkpit.Engine.Tests.Storage;

/// <summary>
/// One sitting of a player: reads the coins and a sealed record, earns one more of each, and quits. Prints the notices
/// for the player, then what it read.
/// </summary>
internal static class Sitting
{
    public static void Play(string folder)
    {
        Runtime.Start(new GameDefinition("Sitting"), new HeadlessHost(folder), new RunOptions());
        var road = new SaveFile("road", SavePassword.Current);
        var earned = (SettingsStore.GetInt("coins"), road.Load("milestones", 0));
        SettingsStore.SetInt("coins", earned.Item1 + 1);
        road.Save("milestones", earned.Item2 + 1);
        Disk.Flush();
        while (Disk.TryTakeNotice(out var notice))
        {
            Console.WriteLine(notice);
        }

        Console.WriteLine(earned);
        Runtime.Stop();
    }
}
