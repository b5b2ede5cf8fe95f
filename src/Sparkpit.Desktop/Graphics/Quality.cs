using System.Runtime.InteropServices;

namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// What the graphics driver can afford. Pictures have <see cref="Samples"/> a pixel; without them, their edges are smoothed
/// afterwards. With <see cref="CastsStandIns"/>, meshes that have a <see cref="Mesh.ShadowStandIn"/> cast with it from afar.
/// With <see cref="SendsInParts"/>, the driver is handed the solid meshes a part at a time, so that it fills in the pixels of one
/// while it works out the vertices of the next. With <see cref="PrimesDepth"/>, the depth of broad runs of large meshes is laid
/// down before the solid meshes are shaded, since the driver shades every pixel that is nearer than what was drawn before it.
/// </summary>
internal sealed record Quality(
    int ShadowMapSize, bool HasWideShadowFilter, bool CastsStandIns, int MipmapFilter, int Samples, bool SendsInParts,
    bool PrimesDepth)
{
    private static readonly string[] s_softwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static unsafe Quality Detect()
    {
        var driver = Marshal.PtrToStringUTF8((nint)Gl.GetString(GlCode.RendererName)) ?? "";
        return s_softwareDrivers.Any(driver.Contains)
            ? new Quality(
                1024, HasWideShadowFilter: false, CastsStandIns: true, GlCode.LinearMipmapNearest, Samples: 0, SendsInParts: true,
                PrimesDepth: true)
            : new Quality(
                2048, HasWideShadowFilter: true, CastsStandIns: false, GlCode.LinearMipmapLinear, Samples: 4, SendsInParts: false,
                PrimesDepth: false);
    }
}
