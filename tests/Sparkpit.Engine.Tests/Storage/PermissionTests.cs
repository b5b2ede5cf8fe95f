using System.Diagnostics;
using System.Runtime.Versioning;

namespace Sparkpit.Engine.Tests.Storage;

/// <summary>Files that the player may not read or write, in a sitting of a game of their own.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class PermissionTests : EngineTest
{
    private const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public enum Harm
    {
        ClosedToAll,
        LeftByRoot,
        FolderLeftByRoot,
        AFolderInItsPlace,
    }

    /// <summary>
    /// A file closed to everyone, one that a run as root has left to root, and a folder that it has; a folder where a save
    /// goes. Each is told as what it is; an intact file is never set aside, and nothing is saved over one that cannot be read.
    /// </summary>
    [PlayerTheory]
    [InlineData(Harm.ClosedToAll, "settings.spdata", StorageNotice.ReadDenied)]
    [InlineData(Harm.LeftByRoot, "road.save.spdata", StorageNotice.ReadDenied)]
    [InlineData(Harm.FolderLeftByRoot, "", StorageNotice.WriteDenied)]
    [InlineData(Harm.AFolderInItsPlace, "road.save.spdata", StorageNotice.NotAFile)]
    public void Each_is_told_for_what_it_is_and_loses_no_file(Harm harm, string name, StorageNotice expected)
    {
        Runtime.Stop();
        var folder = Host.DataFolder;
        var path = Path.Combine(folder, name);
        Chown(Player.Id!, folder);
        Assert.Equal(["(0, 0)"], Sit());
        Assert.Equal(["(1, 1)"], Sit());
        var kept = Snapshot();

        switch (harm)
        {
            case Harm.ClosedToAll:
                File.SetUnixFileMode(path, UnixFileMode.None);
                break;
            case Harm.LeftByRoot:
                Chown("root", path);
                break;
            case Harm.FolderLeftByRoot:
                Chown("root", folder);
                File.SetUnixFileMode(folder, (UnixFileMode)0b111_101_101);
                Array.ForEach(Directory.GetFiles(folder), file => File.SetUnixFileMode(file, (UnixFileMode)0b110_100_100));
                break;
            case Harm.AFolderInItsPlace:
                File.Delete(path);
                Directory.CreateDirectory(path);
                break;
        }

        var told = Sit();
        Assert.Equal(expected, Enum.Parse<StorageNotice>(told[0]));
        Assert.Equal(2, told.Length);
        if (harm != Harm.AFolderInItsPlace)
        {
            Chown(Player.Id!, folder);
            Array.ForEach(Directory.GetFiles(folder), file => File.SetUnixFileMode(file, Private));
            Assert.Equal(kept, Snapshot());
        }
    }

    private static void Chown(string owner, string path) => Run("chown", "-R", owner, path);

    private static string[] Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var printed = process.StandardOutput.ReadToEnd();
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program}: {complaint}");
        return printed.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private Dictionary<string, string> Snapshot() =>
        Directory.GetFiles(Host.DataFolder).ToDictionary(path => path, path => Convert.ToBase64String(File.ReadAllBytes(path)));

    private string[] Sit()
    {
        var (program, arguments) = Player.Command(Environment.ProcessPath!, [typeof(Sitting).Assembly.Location, "sitting", Host.DataFolder]);
        return Run(program, arguments);
    }
}
