namespace Sparkpit.Engine.Storage;

/// <summary>A data folder, held against other copies of the game until this is disposed or the process ends.</summary>
public sealed class DataFolder : IDisposable
{
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    private readonly FileStream? _lock;

    /// <summary>
    /// Creates the folder if need be. A read-only one is accepted: the game plays on, and says so when it first saves.
    /// </summary>
    /// <exception cref="DataFolderException">The game cannot go on; the message is for the player.</exception>
    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception fault) when (DurableFile.IsDiskFault(fault) || fault is ArgumentException)
        {
            throw new DataFolderException($"The data folder \"{path}\" cannot be created.", fault);
        }

        try
        {
            _lock =
                new FileStream(System.IO.Path.Combine(Path, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException fault) when (fault.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock)
        {
            throw new DataFolderException($"Another copy of the game is already running on the data folder {Path}.", fault);
        }
        catch (Exception fault) when (DurableFile.IsDiskFault(fault))
        {
            _lock = null;
        }
    }

    public string Path { get; }

    /// <summary>Under %LOCALAPPDATA%, ~/Library/Application Support, or $XDG_DATA_HOME (else ~/.local/share).</summary>
    public static string DefaultPath(string productName) => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        productName);

    public void Dispose() => _lock?.Dispose();
}
