using System.Security.Cryptography;
using System.Text.Json;

namespace Sparkpit.Engine.Storage;

/// <summary>A file that survives a crash at any moment: it is replaced in one rename, and its last good copy is kept.</summary>
internal sealed record DurableFile(string Path)
{
    /// <summary>Marks the files of the data folder that are the game's own.</summary>
    public const string Extension = ".spdata";

    private string GoodCopy => Path + ".good";

    public bool Exists => File.Exists(Path) || File.Exists(GoodCopy);

    public static DurableFile InDataFolder(string name) => new(System.IO.Path.Combine(Runtime.Host.DataFolder, name + Extension));

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Parses the file, or else its good copy. One that cannot be read or parsed is set aside, and the player is told what
    /// took its place.
    /// </summary>
    public T? Read<T>(Func<byte[], T> parse)
        where T : class
    {
        var damage = new List<string>();
        var found = TryRead(Path, parse, damage) ?? TryRead(GoodCopy, parse, damage);
        if (damage.Count > 0)
        {
            var recovered = found is null ? "nothing could be recovered, so it starts afresh" : "the copy saved before it is used";
            Log.Warning($"{string.Join(' ', damage)} {char.ToUpperInvariant(recovered[0])}{recovered[1..]}.");
            Disk.Notify(found is null ? StorageNotice.DamagedFileLost : StorageNotice.DamagedFileReplaced);
        }

        return found;
    }

    public void Write(byte[] contents) => Replace(Path, contents, GoodCopy);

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

    private static T? TryRead<T>(string path, Func<byte[], T> parse, List<string> damage)
        where T : class
    {
        try
        {
            return File.Exists(path) ? parse(File.ReadAllBytes(path)) : null;
        }
        catch (Exception fault) when (IsDiskFault(fault) || fault is JsonException or CryptographicException or FormatException)
        {
            damage.Add(TrySetAside(path) is { } aside
                ? $"The file {path} is damaged and has been set aside as {System.IO.Path.GetFileName(aside)}."
                : $"The file {path} cannot be read.");
            return null;
        }
    }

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

    private static string? TrySetAside(string path) => TryPutBeside(path, File.Move);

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
