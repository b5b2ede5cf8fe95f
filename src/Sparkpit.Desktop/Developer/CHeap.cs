using System.Runtime.InteropServices;

namespace Sparkpit.Desktop;

/// <summary>What the C library's allocator holds, on Linux with glibc.</summary>
public static class CHeap
{
    /// <summary>
    /// In bytes: what live blocks hold, and what it has taken from the system, freed blocks too. Null where it cannot tell.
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
            return ((long)malloc.InUse, (long)(malloc.Arenas + malloc.Mapped));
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

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern MallocFigures MallocInfo();

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct MallocFigures(
        nuint Arenas, nuint FreeChunks, nuint FastChunks, nuint MappedChunks, nuint Mapped, nuint Unused, nuint FastFree,
        nuint InUse, nuint Free, nuint Trimmable);
}
