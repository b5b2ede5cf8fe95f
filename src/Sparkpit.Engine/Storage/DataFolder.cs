using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Sparkpit.Engine.Storage;

/// <summary>A data folder, held against other copies of the game until this is disposed or the process ends.</summary>
/// <remarks>
/// On Windows the lock is a file inside that nobody else may open. Elsewhere it is the folder itself: a lock file there
/// could be deleted, replaced or refused to us, and another copy would then take a lock of its own beside ours.
/// </remarks>
public sealed partial class DataFolder : IDisposable
{
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    private readonly IDisposable? _lock;

    /// <summary>
    /// Creates the folder if need be. A read-only one is accepted: the game plays on, and says so when it first saves. One
    /// that cannot be read, or locked, is not: the game would play a new player over the one it cannot see.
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

        _lock = OperatingSystem.IsWindows() ? LockFile() : LockFolder();
    }

    public string Path { get; }

    /// <summary>Under %LOCALAPPDATA%, ~/Library/Application Support, or $XDG_DATA_HOME (else ~/.local/share).</summary>
    public static string DefaultPath(string productName) => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        productName);

    public void Dispose() => _lock?.Dispose();

    private DataFolderException AlreadyRunning(Exception cause) =>
        new($"Another copy of the game is already running on the data folder {Path}.", cause);

    private DataFolderException Unreadable(Exception cause) =>
        new($"The data folder {Path} cannot be read: {cause.Message.TrimEnd('.').ToLowerInvariant()}.", cause);

    private DataFolderException Unlockable(Exception cause) => new(
        $"The data folder {Path} cannot be locked against a second copy of the game: {cause.Message.TrimEnd('.').ToLowerInvariant()}.",
        cause);

    private FileStream? LockFile()
    {
        var file = System.IO.Path.Combine(Path, ".lock");
        try
        {
            _ = Directory.EnumerateFileSystemEntries(Path).Any();
        }
        catch (Exception fault) when (DurableFile.IsDiskFault(fault))
        {
            throw Unreadable(fault);
        }

        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (fault.HResult == WindowsSharingViolation)
        {
            throw AlreadyRunning(fault);
        }
        catch (Exception fault) when (DurableFile.IsDiskFault(fault) && !File.Exists(file) && !Directory.Exists(file))
        {
            // A folder in which no file can be made: no copy of the game can save anything there, so none can harm another.
            return null;
        }
        catch (Exception fault) when (DurableFile.IsDiskFault(fault))
        {
            throw Unlockable(fault);
        }
    }

    private SafeFileHandle LockFolder()
    {
        const int mayReadAndSearch = 4 | 1;
        const int readOnly = 0;
        const int exclusive = 2;
        const int withoutWaiting = 4;
        const int linuxWouldBlock = 11;
        const int macWouldBlock = 35;

        if (Access(Path, mayReadAndSearch) != 0)
        {
            throw Unreadable(LastError());
        }

        // Closed on exec, or a browser that the game opens would hold the lock after the game has ended.
        var closedOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
        var folder = new SafeFileHandle(Open(Path, readOnly | closedOnExec), ownsHandle: true);
        if (folder.IsInvalid)
        {
            throw Unreadable(LastError());
        }

        if (Flock(folder, exclusive | withoutWaiting) != 0)
        {
            var fault = LastError();
            folder.Dispose();
            throw fault.HResult is linuxWouldBlock or macWouldBlock ? AlreadyRunning(fault) : Unlockable(fault);
        }

        return folder;
    }

    private static IOException LastError()
    {
        var error = Marshal.GetLastPInvokeError();
        return new IOException(Marshal.GetPInvokeErrorMessage(error), error);
    }

    [LibraryImport("libc", EntryPoint = "access", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Access(string path, int mode);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle file, int operation);
}
