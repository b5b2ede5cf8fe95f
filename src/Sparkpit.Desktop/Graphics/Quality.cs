using System.Runtime.InteropServices;

namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// What the graphics driver can afford. A picture for the screen has <see cref="ScreenSamples"/> a pixel, and without them its
/// edges are smoothed afterwards; one for a texture always has <see cref="Samples"/>.
/// </summary>
internal sealed record Quality(int ShadowMapSize, bool HasWideShadowFilter, int MipmapFilter, int ScreenSamples)
{
    public const int Samples = 4;

    private static readonly string[] s_softwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static unsafe Quality Detect()
    {
        var driver = Marshal.PtrToStringUTF8((nint)Gl.GetString(GlCode.RendererName)) ?? "";
        return s_softwareDrivers.Any(driver.Contains)
            ? new Quality(1024, HasWideShadowFilter: false, GlCode.LinearMipmapNearest, ScreenSamples: 0)
            : new Quality(2048, HasWideShadowFilter: true, GlCode.LinearMipmapLinear, Samples);
    }
}
