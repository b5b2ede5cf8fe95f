using System.Runtime.InteropServices;

namespace Sparkpit.Desktop;

/// <summary>What the C library's allocator holds, on Linux with glibc.</summary>
public static class CHeap
{
    /// <summary>
    /// In bytes: what live blocks hold, and what it has taken from the system, freed blocks too. Null where it cannot tell.
    /// Large blocks, such as a software driver's bigger textures, each have a mapping of their own, which is counted in both:
    /// the arenas' own count of what is in use leaves them out, though they are live until freed and go back to the system
    /// then.
    /// </summary>
    public static (long InUse, long Held)? Figures()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        try
        {
            var malloc = MallocInfo();
            return ((long)(malloc.InUse + malloc.Mapped), (long)(malloc.Arenas + malloc.Mapped));
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Writes the allocator's own account of each of its arenas, as XML, where it can.</summary>
    public static void WriteArenas(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var file = FOpen(path, "w");
        if (file == 0)
        {
            throw new IOException($"{path} could not be opened.");
        }

        try
        {
            _ = MallocArenas(0, file);
        }
        finally
        {
            _ = FClose(file);
        }
    }

    [DllImport("libc.so.6", EntryPoint = "fopen")]
    private static extern nint FOpen(string path, string mode);

    [DllImport("libc.so.6", EntryPoint = "fclose")]
    private static extern int FClose(nint file);

    [DllImport("libc.so.6", EntryPoint = "malloc_info")]
    private static extern int MallocArenas(int options, nint file);

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern MallocFigures MallocInfo();

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct MallocFigures(
        nuint Arenas, nuint FreeChunks, nuint FastChunks, nuint MappedChunks, nuint Mapped, nuint Unused, nuint FastFree,
        nuint InUse, nuint Free, nuint Trimmable);
}
