namespace Sparkpit.Desktop.Graphics;

/// <summary>A texture that can be drawn into.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    public RenderTarget(int width, int height, int minFilter = GlCode.Linear)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        Texture = new GpuTexture(minFilter: minFilter);
        Texture.Store(Width, Height);
        Bind();
        Gl.FramebufferTexture2D(GlCode.Framebuffer, GlCode.ColorAttachment, GlCode.Texture2D, Texture.Name, 0);
    }

    public int Width { get; }

    public int Height { get; }

    public int Framebuffer { get; } = Gl.Create(Gl.GenFramebuffers);

    public GpuTexture Texture { get; }

    public void Bind()
    {
        Gl.BindFramebuffer(GlCode.Framebuffer, Framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Reads back a picture of the screen: the right way up, and opaque.</summary>
    public Bitmap Capture()
    {
        var bitmap = new Bitmap(Width, Height);
        Bind();
        fixed (uint* data = bitmap.Data)
        {
            Gl.ReadPixels(0, 0, Width, Height, GlCode.Rgba, GlCode.UnsignedByte, data);
        }

        var opaque = Color.Black.Packed;
        var topRowFirst = bitmap.Data.Chunk(Width).Reverse().SelectMany(row => row);
        topRowFirst.Select(pixel => pixel | opaque).ToArray().CopyTo(bitmap.Data, 0);
        return bitmap;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, Framebuffer);
        Texture.Dispose();
    }
}
