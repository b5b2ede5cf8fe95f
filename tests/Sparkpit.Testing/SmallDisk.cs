using System.Diagnostics;

namespace Sparkpit.Testing;

/// <summary>A small file system of its own, mounted over an empty folder until this is disposed, that can be filled up.</summary>
public sealed class SmallDisk : IDisposable
{
    private readonly string _filler;

    public SmallDisk(string folder, string size = "256k")
    {
        Folder = folder;
        _filler = Path.Combine(folder, "filler");
        Run("mount", "-t", "tmpfs", "-o", $"size={size}", "tmpfs", folder);
    }

    public string Folder { get; }

    /// <summary>Writes a file until not one more byte fits.</summary>
    public void Fill()
    {
        using var stream = new FileStream(_filler, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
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
    }

    public void Free() => File.Delete(_filler);

    public void Dispose() => Run("umount", Folder);

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command}: {complaint}");
    }
}

/// <summary>
/// A test that mounts a <see cref="SmallDisk"/>: it runs only on Linux, with the right to mount. Under CI it always runs, and
/// fails where it cannot mount, so that a full disk is never left untested there without anyone hearing of it.
/// </summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    private const int MountRight = 21;

    public SmallDiskFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("CI") != "true" && (!OperatingSystem.IsLinux() || !MayMount()))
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
