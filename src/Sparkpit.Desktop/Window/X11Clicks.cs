using System.Runtime.InteropServices;
using Sparkpit.Desktop.Graphics;

namespace Sparkpit.Desktop;

/// <summary>
/// The window library only reports the mouse button's latest state, which loses a tap that starts and ends between two
/// polls. Under X11 the waiting events can be read first, without taking them from the queue.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static readonly List<(Vector2 Position, bool IsDown)> s_found = [];
    private static readonly nint s_getDisplay =
        OperatingSystem.IsLinux() && Environment.Is64BitProcess ? GlLibrary.Find("glXGetCurrentDisplay") : 0;

    /// <summary>The left button's waiting changes, oldest first, at window coordinates.</summary>
    public static List<(Vector2 Position, bool IsDown)> Peek()
    {
        s_found.Clear();
        if (s_getDisplay != 0 && ((delegate* unmanaged<nint>)s_getDisplay)() is not 0 and var display)
        {
            ButtonEvent unused;
            _ = XCheckIfEvent(display, &unused, &Note, 0);
        }

        return s_found;
    }

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(
        nint display, ButtonEvent* match, delegate* unmanaged<nint, ButtonEvent*, nint, int> matches, nint argument);

    [UnmanagedCallersOnly]
    private static int Note(nint display, ButtonEvent* waiting, nint argument)
    {
        if (waiting->Type is ButtonPress or ButtonRelease && waiting->Button == LeftButton)
        {
            s_found.Add((new Vector2(waiting->X, waiting->Y), waiting->Type == ButtonPress));
        }

        return 0;
    }

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
