/*
 * Pairs a framebuffer with the texture attached to it as colour, so that what is drawn after Bind
 * can be sampled through Texture. It has no depth buffer of its own; MultisampleTarget can lend
 * one of the same size.
 */
namespace Sparkpit.Desktop.Graphics;

/// <summary>A texture that can be drawn into.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    public RenderTarget(int width, int height, int minFilter = GlCode.Linear)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        Texture = new GpuTexture(minFilter: minFilter);
        Texture.Store(Width, Height);
        // The attachment below goes to whichever framebuffer is bound, so this one must be bound
        // first.
        Bind();
        Gl.FramebufferTexture2D(GlCode.Framebuffer, GlCode.ColorAttachment, GlCode.Texture2D, Texture.Name, 0);
    }

    public int Width { get; }

    public int Height { get; }

    public float Aspect => (float)Width / Height;

    public int Framebuffer { get; } = Gl.Create(Gl.GenFramebuffers);

    public GpuTexture Texture { get; }

    public void Bind()
    {
        Gl.BindFramebuffer(GlCode.Framebuffer, Framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Reads back a picture of the screen: the right way up, and opaque.</summary>
    public Bitmap Capture() => PictureArea.Of(this).Capture();

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, Framebuffer);
        Texture.Dispose();
    }
}
