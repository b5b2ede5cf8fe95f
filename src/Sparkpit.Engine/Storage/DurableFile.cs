using System.Security.Cryptography;
using System.Text.Json;

namespace Sparkpit.Engine.Storage;

/// <summary>A file that survives a crash at any moment: it is replaced in one rename, and its last good copy is kept.</summary>
internal sealed record DurableFile(string Path)
{
    /// <summary>Marks the files of the data folder that are the game's own.</summary>
    public const string Extension = ".spdata";

    private string GoodCopy => Path + ".good";

    private string Temporary => Path + ".tmp";

    public bool Exists => File.Exists(Path) || File.Exists(GoodCopy);

    public static DurableFile InDataFolder(string name) => new(System.IO.Path.Combine(Runtime.Host.DataFolder, name + Extension));

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Parses the file, or else its good copy. One that cannot be read or parsed is set aside.</summary>
    public T? Read<T>(Func<byte[], T> parse)
        where T : class => TryRead(Path, parse) ?? TryRead(GoodCopy, parse);

    public void Write(byte[] contents)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        File.Delete(Temporary);
        try
        {
            using var stream = new FileStream(Temporary, options);
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // What a full disk let through would hold space that a smaller file could use.
            TryDelete(Temporary);
            throw;
        }

        if (File.Exists(Path))
        {
            File.Replace(Temporary, Path, GoodCopy);
        }
        else
        {
            File.Move(Temporary, Path);
        }
    }

    public void Delete()
    {
        // The copy goes first, or a crash in between would bring an older state back.
        File.Delete(GoodCopy);
        File.Delete(Path);
    }

    private static T? TryRead<T>(string path, Func<byte[], T> parse)
        where T : class
    {
        try
        {
            return File.Exists(path) ? parse(File.ReadAllBytes(path)) : null;
        }
        catch (Exception fault) when (IsDiskFault(fault) || fault is JsonException or CryptographicException or FormatException)
        {
            Log.Warning($"The file {path} is damaged or unreadable{(TrySetAside(path) ? " and has been set aside" : "")}.");
            return null;
        }
    }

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

    private static bool TrySetAside(string path)
    {
        try
        {
            var freeName = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !File.Exists(name));
            File.Move(path, freeName);
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return false;
        }
    }
}
