using System.Runtime.InteropServices;
using Sparkpit.Desktop.Graphics;

namespace Sparkpit.Desktop;

/// <summary>
/// What the window shows, read from the screen itself: a software driver's own front buffer is not what it shows.
/// </summary>
internal static unsafe class X11Shown
{
    private const int ZPixmap = 2;
    private const ulong AllPlanes = ulong.MaxValue;

    private static readonly nint s_getDisplay =
        OperatingSystem.IsLinux() && Environment.Is64BitProcess ? GlLibrary.Find("glXGetCurrentDisplay") : 0;

    /// <summary>The colour shown at this pixel of the window, from its top left corner; null where it cannot be read.</summary>
    public static Color? At(int x, int y)
    {
        if (s_getDisplay == 0)
        {
            return null;
        }

        // The screen as a whole, where the window lies: what is shown there, whoever drew it.
        var display = ((delegate* unmanaged<nint>)s_getDisplay)();
        var corner = Raylib_cs.Raylib.GetWindowPosition();
        var image = display == 0 ? null
            : XGetImage(display, XDefaultRootWindow(display), (int)corner.X + x, (int)corner.Y + y, 1, 1, AllPlanes, ZPixmap);
        if (image is null)
        {
            return null;
        }

        var pixel = image->GetPixel(image, 0, 0);
        _ = image->DestroyImage(image);
        return new Color(((pixel >> 16) & 0xFF) / 255f, ((pixel >> 8) & 0xFF) / 255f, (pixel & 0xFF) / 255f, 1);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern Image* XGetImage(
        nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [StructLayout(LayoutKind.Explicit)]
    private struct Image
    {
        [FieldOffset(96)] public delegate* unmanaged<Image*, int> DestroyImage;
        [FieldOffset(104)] public delegate* unmanaged<Image*, int, int, ulong> GetPixel;
    }
}
