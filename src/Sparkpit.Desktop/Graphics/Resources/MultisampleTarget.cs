namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// The colour and depth buffers that cameras draw into, before the picture goes to its own target. With samples, they are
/// anti-aliased; without, the colour is a <see cref="Texture"/> that a filter can read as it stands.
/// </summary>
internal sealed unsafe class MultisampleTarget : IDisposable
{
    private readonly int _framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly (int Width, int Height) _size;
    private readonly int _color;
    private readonly int _depth;
    private readonly int _samples;

    public MultisampleTarget((int Width, int Height) size, int samples)
    {
        (_size, _samples) = (size, samples);
        if (samples == 0)
        {
            Texture = new GpuTexture();
            Texture.Store(size.Width, size.Height);
        }

        Bind();
        if (Texture is null)
        {
            _color = Attach(GlCode.ColorAttachment, GlCode.Rgba8);
        }
        else
        {
            Gl.FramebufferTexture2D(GlCode.Framebuffer, GlCode.ColorAttachment, GlCode.Texture2D, Texture.Name, 0);
        }

        _depth = Attach(GlCode.DepthAttachment, GlCode.Depth24);
    }

    public (int Width, int Height) Size => _size;

    /// <summary>The colour, when there is one sample a pixel.</summary>
    public GpuTexture? Texture { get; }

    public void Bind()
    {
        Gl.BindFramebuffer(GlCode.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, _size.Width, _size.Height);
    }

    /// <summary>Lets the bound target, of this size, test against this depth and write it, until it is taken back.</summary>
    public void LendDepth() => AttachDepth(_depth);

    public static void TakeDepthBack() => AttachDepth(0);

    public void ResolveInto(RenderTarget target)
    {
        Gl.BindFramebuffer(GlCode.ReadFramebuffer, _framebuffer);
        Gl.BindFramebuffer(GlCode.DrawFramebuffer, target.Framebuffer);
        Gl.BlitFramebuffer(0, 0, _size.Width, _size.Height, 0, 0, _size.Width, _size.Height, GlCode.ColorBit, GlCode.Nearest);
        target.Texture.RefreshMipmaps();
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, _framebuffer);
        if (Texture is null)
        {
            Gl.Delete(Gl.DeleteRenderbuffers, _color);
        }
        else
        {
            Texture.Dispose();
        }

        Gl.Delete(Gl.DeleteRenderbuffers, _depth);
    }

    private static void AttachDepth(int buffer) =>
        Gl.FramebufferRenderbuffer(GlCode.Framebuffer, GlCode.DepthAttachment, GlCode.Renderbuffer, buffer);

    private int Attach(int attachment, int format)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(GlCode.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(GlCode.Renderbuffer, _samples, format, _size.Width, _size.Height);
        Gl.FramebufferRenderbuffer(GlCode.Framebuffer, attachment, GlCode.Renderbuffer, buffer);
        return buffer;
    }
}
