using System.Runtime.InteropServices;

namespace Sparkpit.Desktop.Tests;

/// <summary>Sends what a window manager sends when a window's close button is pressed; a virtual screen has no manager.</summary>
internal static class CloseButton
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int BitsPerItem = 32;

    public static void Press(long window)
    {
        var display = XOpenDisplay(0);

        // An event is 24 words: type, serial, sent, display, window, message type, format, then the data.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, BitsPerItem);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern long XInternAtom(nint display, string name, int onlyIfKnown);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
