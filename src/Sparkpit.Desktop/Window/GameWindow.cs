using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Sparkpit.Desktop;

/// <summary>The system's window and its OpenGL context. Sizes are in pixels, whatever the screen's density.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float Aspect = 9f / 16;
    private const float ShareOfScreen = 0.85f;
    private const int SmallestHeight = 320;
    private const string NoOpenGl = "Sparkpit needs OpenGL 3.3, which this computer's graphics driver does not offer.";

    // The window library's codes for no OpenGL at all, none of this version, and no usable pixel format.
    private static readonly string[] s_contextErrors = ["Error: 65542 ", "Error: 65543 ", "Error: 65545 "];

    /// <summary>Without a size, the window is a portrait one that suits the screen.</summary>
    public GameWindow(string title, (int Width, int Height)? size, bool waitsForScreen)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0)
            | (waitsForScreen ? ConfigFlags.VSyncHint : 0));
        var (width, height) = size ?? (WidthFor(SmallestHeight), SmallestHeight);
        Raylib.InitWindow(width, height, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (size is null)
        {
            FitToScreen();
        }

        Raylib.SetWindowMinSize(Math.Min(width, WidthFor(SmallestHeight)), Math.Min(height, SmallestHeight));
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }

    public static Vector2 Size =>
        Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) * Density, new Vector2(2));

    /// <summary>The game's part of the window, from the lower left corner.</summary>
    public static Rect PictureArea => PictureIn(Vector2.Round(Size));

    public static bool IsMinimised => Raylib.IsWindowMinimized();

    public static bool IsFocused => Raylib.IsWindowFocused();

    public static bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Only macOS measures windows in points; the other systems use pixels.</summary>
    private static float Density => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().X : 1;

    /// <summary>The game's part of a window of this whole size in pixels, from its lower left corner.</summary>
    public static Rect PictureIn(Vector2 window)
    {
        var picture = Vector2.Min(window, new Vector2(WidthFor(window.Y), MathF.Round(window.X / Aspect)));

        // Rounding must not leave a sliver of backdrop.
        picture = Vector2.Distance(picture, window) <= 1 ? window : picture;
        return new Rect(Vector2.Truncate((window - picture) / 2), picture);
    }

    /// <summary>From the window's own coordinates, which run down from its top left, to the game's.</summary>
    public static Vector2 ToPicture(Vector2 point) =>
        new Vector2(point.X * Density, Size.Y - (point.Y * Density)) - PictureArea.Min;

    public static void SetIcon(Bitmap icon)
    {
        var straight = Enumerable.Range(0, icon.Data.Length).Select(i => icon[i % icon.Width, i / icon.Width].Packed).ToArray();
        fixed (uint* data = straight)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = data,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    public static void SwapBuffers() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    private static int WidthFor(float height) => Maths.RoundToInt(height * Aspect);

    private static void FitToScreen()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = Math.Max(SmallestHeight, (int)(screen.Y * ShareOfScreen));
        var corner = Raylib.GetMonitorPosition(monitor) + ((screen - new Vector2(WidthFor(height), height)) / 2);
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // When it gets no window, the library warns and then carries on into a crash. This is the last moment to leave with grace.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        var problem = warning switch
        {
            "GLFW: Failed to initialize GLFW" => "Sparkpit needs a display, and none could be opened.",
            "GLFW: Failed to initialize Window" => NoOpenGl,
            _ when s_contextErrors.Any(warning.Contains) => NoOpenGl,
            _ => null,
        };

        if (problem is not null)
        {
            Console.Error.WriteLine(problem);
            Environment.Exit(1);
        }
    }
}
