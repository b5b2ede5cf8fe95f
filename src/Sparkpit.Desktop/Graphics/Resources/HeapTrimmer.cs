using System.Runtime.InteropServices;

namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// Hands the C heap's free pages back to the system once the renderer has let go of things on the graphics card. A
/// software driver keeps textures, buffers and its compiled shaders' working memory in that heap, and the allocator holds
/// on to what they leave free, where live blocks above keep it from shrinking: some 40 MB once a scene's things expire.
/// </summary>
/// <param name="trim">Returns the free pages; <see cref="TrimCHeap"/> outside tests.</param>
/// <param name="gapFrames">
/// The fewest frames from one trim to the next. A trim holds up its frame for a few milliseconds, and in a fight a mesh
/// expires every few dozen frames, each freeing a few megabytes that the driver takes back within frames.
/// </param>
internal sealed class HeapTrimmer(Action trim, int gapFrames = 600)
{
    private readonly int _gapFrames = gapFrames;
    private bool _released;
    private int _sinceTrim = gapFrames;

    /// <summary>
    /// Trims on the first frame that frees nothing after one that did, so that what expires over a few frames together is
    /// trimmed once; what is freed sooner after a trim than <c>gapFrames</c> waits for the next.
    /// </summary>
    public void EndFrame(bool released)
    {
        _sinceTrim = Math.Min(_sinceTrim + 1, _gapFrames);
        if (released)
        {
            _released = true;
        }
        else if (_released && _sinceTrim == _gapFrames)
        {
            (_released, _sinceTrim) = (false, 0);
            trim();
        }
    }

    /// <summary>Does nothing where the C library cannot trim: only glibc can, and other systems have no libc.so.6.</summary>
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
