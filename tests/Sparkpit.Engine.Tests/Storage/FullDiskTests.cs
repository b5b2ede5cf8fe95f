using System.Diagnostics;

namespace Sparkpit.Engine.Tests.Storage;

/// <summary>The data folder on a small file system of its own, filled to the last byte.</summary>
public sealed class FullDiskTests : EngineTest
{
    private bool _mounted;

    public override void Dispose()
    {
        Runtime.Stop();
        if (_mounted)
        {
            Run("umount", Host.DataFolder);
        }

        base.Dispose();
    }

    [FullDiskFact]
    public void A_full_disk_loses_nothing_saved_says_so_once_leaves_no_half_file_and_catches_up_when_freed()
    {
        Runtime.Stop();
        Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", Host.DataFolder);
        _mounted = true;
        Restart();
        var record = new SaveFile("road", SavePassword.Current);
        SettingsStore.SetInt("coins", 1);
        record.Save("road", "first");
        Disk.Flush();

        var filler = Fill();
        for (var coins = 2; coins <= 4; coins++)
        {
            SettingsStore.SetInt("coins", coins);
            record.Save("road", new string('x', 64 * 1024));
            Disk.Flush();
        }

        Assert.Contains("cannot be saved", Assert.Single(TakeLog()).Message);
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*.tmp"));

        Restart();
        TakeLog();
        Assert.Equal((1, "first"), (SettingsStore.GetInt("coins"), record.Load("road", "")));
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*.damaged*"));

        SettingsStore.SetInt("coins", 5);
        record.Save("road", "fifth");
        Disk.Flush();
        TakeLog();
        File.Delete(filler);
        Disk.Flush();
        Restart();
        Assert.Equal((5, "fifth"), (SettingsStore.GetInt("coins"), record.Load("road", "")));
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*.tmp"));
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command}: {complaint}");
    }

    private string Fill()
    {
        var filler = Path.Combine(Host.DataFolder, "filler");
        using var stream = new FileStream(filler, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        for (var chunk = 4096; chunk > 0; chunk /= 2)
        {
            try
            {
                while (true)
                {
                    stream.Write(new byte[chunk]);
                }
            }
            catch (IOException)
            {
            }
        }

        return filler;
    }
}

/// <summary>A test that mounts a file system: it runs only where the process may, on Linux with the right to mount.</summary>
public sealed class FullDiskFactAttribute : FactAttribute
{
    private const int MountRight = 21;

    public FullDiskFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !MayMount())
        {
            Skip = "Needs Linux and the right to mount a file system.";
        }
    }

    private static bool MayMount()
    {
        var rights = File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith("CapEff:", StringComparison.Ordinal));
        return rights is not null && ((Convert.ToUInt64(rights[7..].Trim(), 16) >> MountRight) & 1) == 1;
    }
}
