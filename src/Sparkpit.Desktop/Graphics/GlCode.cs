/*
 * Names the numeric constants that OpenGL calls take, so that callers such as GpuTexture, GpuMesh
 * and PassMeter pass a name instead of a raw number. The values are fixed by OpenGL and reach the
 * driver unchanged, so a wrong digit still compiles and shows up only when the call runs.
 */
namespace Sparkpit.Desktop.Graphics;

/// <summary>The numbers that OpenGL's calls take.</summary>
internal static class GlCode
{
    public const int None = 0, One = 1, Triangles = 4, OneMinusSourceColor = 0x301, OneMinusSourceAlpha = 0x303;
    /// <summary>
    /// The two clear bits do not overlap, so one mask can hold both: 0x100 | 0x4000 is 0x4100.
    /// </summary>
    public const int DepthBit = 0x100, ColorBit = 0x4000, LessOrEqual = 0x203, Greater = 0x204, Always = 0x207;
    public const int Clockwise = 0x900, CounterClockwise = 0x901;
    public const int CullFace = 0xB44, DepthTest = 0xB71, Blend = 0xBE2, ScissorTest = 0xC11;
    public const int UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int Depth = 0x1902, Rgba = 0x1908, Rgba8 = 0x8058, Depth16 = 0x81A5, Depth24 = 0x81A6;
    public const int Texture2D = 0xDE1, Texture0 = 0x84C0, MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    /// <summary>
    /// GpuTexture counts a minifying filter other than Linear as needing mipmaps.
    /// </summary>
    public const int Nearest = 0x2600, Linear = 0x2601, LinearMipmapNearest = 0x2701, LinearMipmapLinear = 0x2703;
    public const int Repeat = 0x2901, ClampToEdge = 0x812F, CompareMode = 0x884C, CompareToTexture = 0x884E;
    public const int ArrayBuffer = 0x8892, IndexBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00, DepthOfWindow = 0x1801, AttachmentKind = 0x8CD0;
    public const int FragmentShader = 0x8B30, VertexShader = 0x8B31, CompileStatus = 0x8B81, LinkStatus = 0x8B82;
    public const int RendererName = 0x1F01, SamplesPassed = 0x8914, QueryResult = 0x8866;
}
