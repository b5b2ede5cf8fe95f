using System.Runtime.InteropServices;

namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// Hands the C heap's free pages back to the system once the renderer has let go of things on the graphics card. A
/// software driver keeps textures, buffers and its compiled shaders' working memory in that heap, and the allocator holds
/// on to what they leave free, where live blocks above keep it from shrinking: about 30 MB at 1080x1920.
/// </summary>
/// <param name="trim">Returns the free pages; <see cref="TrimCHeap"/> outside tests.</param>
internal sealed class HeapTrimmer(Action trim)
{
    private bool _released;

    /// <summary>
    /// Trims on the first frame that frees nothing after one that did, so that what expires over a few frames together is
    /// trimmed once.
    /// </summary>
    public void EndFrame(bool released)
    {
        if (released)
        {
            _released = true;
        }
        else if (_released)
        {
            _released = false;
            trim();
        }
    }

    /// <summary>Does nothing where the C library cannot trim.</summary>
    public static void TrimCHeap()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = MallocTrim(0);
            }
            catch (EntryPointNotFoundException)
            {
            }
            catch (DllNotFoundException)
            {
            }
        }
    }

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint keep);
}
