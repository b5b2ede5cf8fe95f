namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// Where a finished picture is drawn: all of a <see cref="RenderTarget"/>, or the game's part of the window itself, from the
/// lower left corner of its framebuffer.
/// </summary>
internal readonly unsafe record struct PictureArea(int Framebuffer, int X, int Y, int Width, int Height)
{
    public static PictureArea Of(RenderTarget target) => new(target.Framebuffer, 0, 0, target.Width, target.Height);

    public float Aspect => (float)Width / Height;

    /// <summary>The window's own framebuffer, which has a depth buffer of its own.</summary>
    public bool IsWindow => Framebuffer == 0;

    public void Bind()
    {
        Gl.BindFramebuffer(GlCode.Framebuffer, Framebuffer);
        Gl.Viewport(X, Y, Width, Height);
    }

    /// <summary>Fills the area alone, even where the framebuffer is larger.</summary>
    public void Clear(Color color)
    {
        Bind();
        Gl.Enable(GlCode.ScissorTest);
        Gl.Scissor(X, Y, Width, Height);
        Gl.ClearColor(color.R, color.G, color.B, 1);
        Gl.Clear(GlCode.ColorBit);
        Gl.Disable(GlCode.ScissorTest);
    }

    /// <summary>Reads back what was drawn: the right way up, and opaque.</summary>
    public Bitmap Capture()
    {
        var bitmap = new Bitmap(Width, Height);
        Gl.BindFramebuffer(GlCode.ReadFramebuffer, Framebuffer);
        fixed (uint* data = bitmap.Data)
        {
            Gl.ReadPixels(X, Y, Width, Height, GlCode.Rgba, GlCode.UnsignedByte, data);
        }

        var opaque = Color.Black.Packed;
        var topRowFirst = bitmap.Data.Chunk(Width).Reverse().SelectMany(row => row);
        topRowFirst.Select(pixel => pixel | opaque).ToArray().CopyTo(bitmap.Data, 0);
        return bitmap;
    }
}
