/*
 * Turns the name of an OpenGL function into its native address, first from the library's own
 * exports and then through the library's lookup function.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Sparkpit.Desktop.Graphics;

/// <summary>Finds OpenGL's calls in the system's library, by each system's own rule.</summary>
internal static unsafe class GlLibrary
{
    private static readonly nint s_library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(s_library, name, out var exported))
        {
            return exported;
        }

        // Windows' library exports only the oldest calls; wglGetProcAddress finds the rest, and
        // needs a current context.
        var lookUp =
            NativeLibrary.GetExport(s_library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        fixed (byte* text = Encoding.ASCII.GetBytes($"{name}\0"))
        {
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
        }
    }
}
