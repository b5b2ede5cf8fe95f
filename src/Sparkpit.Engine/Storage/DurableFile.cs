using System.Security.Cryptography;
using System.Text.Json;

namespace Sparkpit.Engine.Storage;

/// <summary>A file that survives a crash at any moment: it is replaced in one rename, and its last good copy is kept.</summary>
/// <param name="Mirrored">The good copy is a second copy of the same contents, for a file that would be lost with them.</param>
internal sealed record DurableFile(string Path, bool Mirrored = false)
{
    /// <summary>Marks the files of the data folder that are the game's own.</summary>
    public const string Extension = ".spdata";

    // The system's error numbers, which a fault on Linux and macOS carries as it is.
    private const int IsADirectory = 21;
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int WindowsWriteProtect = unchecked((int)0x80070013);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    private static readonly int s_overQuota = OperatingSystem.IsMacOS() ? 69 : 122;

    private string GoodCopy => Path + ".good";

    public bool Exists => File.Exists(Path) || File.Exists(GoodCopy);

    public static DurableFile InDataFolder(string name) => new(System.IO.Path.Combine(Runtime.Host.DataFolder, name + Extension));

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>What a fault in writing a file, or its temporary or good copy, means for the player.</summary>
    public static StorageNotice Explain(string path, Exception fault) => fault switch
    {
        IOException { HResult: IsADirectory } => StorageNotice.NotAFile,
        _ when ((string[])[path, path + ".tmp", path + ".good"]).Any(Directory.Exists) => StorageNotice.NotAFile,
        UnauthorizedAccessException => StorageNotice.WriteDenied,
        IOException { HResult: NoSpace or WindowsDiskFull or WindowsHandleDiskFull } => StorageNotice.DiskFull,
        IOException { HResult: var error } when error == s_overQuota => StorageNotice.DiskFull,
        IOException { HResult: ReadOnlyFileSystem or WindowsWriteProtect } => StorageNotice.ReadOnlyDisk,
        _ => StorageNotice.CannotSave,
    };

    /// <summary>
    /// Parses the file, or else its good copy. One that cannot be parsed is set aside, and the player is told what took its
    /// place; one that cannot be read, or opened with the password set, is left as it is.
    /// </summary>
    public T? Read<T>(Func<byte[], T> parse)
        where T : class
    {
        var damage = new List<string>();
        var found = TryRead(Path, parse, damage, out var sealedElsewhere);
        var goodSealedElsewhere = false;
        found ??= TryRead(GoodCopy, parse, damage, out goodSealedElsewhere);
        if (sealedElsewhere && found is not null)
        {
            // The good copy opens with this password, so what looked like another one can only be damage.
            damage.Add(SetAside(Path));
        }
        else if (sealedElsewhere || goodSealedElsewhere)
        {
            Hold(Path, StorageNotice.WrongPassword, "was sealed with another save password than the one set");
        }

        if (damage.Count > 0)
        {
            Disk.Notify(found is null ? StorageNotice.DamagedFileLost : StorageNotice.DamagedFileReplaced);
            var recovered = found is null ? "nothing could be recovered, so it starts afresh" : "the copy saved before it is used";
            Log.Warning($"{string.Join(' ', damage)} {char.ToUpperInvariant(recovered[0])}{recovered[1..]}.");
        }

        return found;
    }

    /// <summary>The file and its good copy as they are, null where there is none or it cannot be read. Nothing is told.</summary>
    public IEnumerable<byte[]?> Copies() => ((string[])[Path, GoodCopy]).Select(path =>
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return null;
        }
    });

    public void Write(byte[] contents)
    {
        if (Mirrored)
        {
            // The copy first: whenever a crash comes, one of the two holds either the old contents or the new.
            Replace(GoodCopy, contents, backup: null);
            Replace(Path, contents, backup: null);
        }
        else
        {
            Replace(Path, contents, GoodCopy);
        }
    }

    /// <summary>
    /// Writes a temporary file, flushes it to the disk and renames it over the file, keeping the one it replaces as the
    /// backup when one is named.
    /// </summary>
    public static void Replace(string path, byte[] contents, string? backup)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var temporary = path + ".tmp";
        Step("write", temporary);
        File.Delete(temporary);
        try
        {
            using var stream = new FileStream(temporary, options);
            stream.Write(contents);
            Step("flush", temporary);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // What a full disk let through would hold space that a smaller file could use.
            TryDelete(temporary);
            throw;
        }

        Step("rename", temporary);
        if (backup is not null && File.Exists(path))
        {
            File.Replace(temporary, path, backup);
        }
        else
        {
            File.Move(temporary, path, overwrite: true);
        }
    }

    public static void Delete(string path)
    {
        Step("delete", path);
        File.Delete(path);
    }

    public void Delete()
    {
        // The copy goes first, or a crash in between would bring an older state back.
        Delete(GoodCopy);
        Delete(Path);
    }

    /// <summary>
    /// Null for a file that is not there, one that is damaged (set aside), and one that this run cannot read as it is: that
    /// one is left untouched, and so that nothing is saved over it, or against it, the run saves nothing more.
    /// </summary>
    /// <param name="sealedElsewhere">Whether the file is whole but sealed with another password.</param>
    private static T? TryRead<T>(string path, Func<byte[], T> parse, List<string> damage, out bool sealedElsewhere)
        where T : class
    {
        sealedElsewhere = false;
        byte[] contents;
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            contents = File.ReadAllBytes(path);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            var notice = fault is UnauthorizedAccessException ? StorageNotice.ReadDenied : StorageNotice.CannotRead;
            Hold(path, notice, $"cannot be read ({fault.Message})");
            return null;
        }

        try
        {
            return parse(contents);
        }
        catch (WrongPasswordException)
        {
            sealedElsewhere = true;
            return null;
        }
        catch (Exception fault) when (fault is JsonException or CryptographicException or FormatException)
        {
            damage.Add(SetAside(path));
            return null;
        }
    }

    private static void Hold(string path, StorageNotice notice, string why)
    {
        if (Disk.Hold(path, notice))
        {
            Log.Warning($"The file {path} {why}. It is kept as it is, and nothing more is saved until the game starts again.");
        }
    }

    /// <summary>Sets a damaged file aside, and says so for the log.</summary>
    private static string SetAside(string path) => TryPutBeside(path, File.Move) is { } aside
        ? $"The file {path} is damaged and has been set aside as {System.IO.Path.GetFileName(aside)}."
        : $"The file {path} is damaged and cannot be set aside.";

    /// <summary>Copies the file beside itself, for a look at damage that has been mended. Null when it cannot.</summary>
    public string? KeepCopy() => TryPutBeside(Path, File.Copy);

    private static string FreeDamagedName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !File.Exists(name));

    private static void Step(string what, string path) => Disk.BeforeStep?.Invoke($"{what} {System.IO.Path.GetFileName(path)}");

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
        }
    }

    /// <summary>Copies or moves the file to a free damaged name beside it, and gives that name; null when the disk refuses.</summary>
    private static string? TryPutBeside(string path, Action<string, string> transfer)
    {
        try
        {
            var beside = FreeDamagedName(path);
            transfer(path, beside);
            return beside;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return null;
        }
    }
}
