namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// The colour and depth buffers that cameras draw into, before the picture goes to its own target. With samples, they are
/// anti-aliased.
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
        Bind();
        _color = Attach(GlCode.ColorAttachment, GlCode.Rgba8);
        _depth = Attach(GlCode.DepthAttachment, GlCode.Depth24);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(GlCode.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, _size.Width, _size.Height);
    }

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
        Gl.Delete(Gl.DeleteRenderbuffers, _color);
        Gl.Delete(Gl.DeleteRenderbuffers, _depth);
    }

    private int Attach(int attachment, int format)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(GlCode.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(GlCode.Renderbuffer, _samples, format, _size.Width, _size.Height);
        Gl.FramebufferRenderbuffer(GlCode.Framebuffer, attachment, GlCode.Renderbuffer, buffer);
        return buffer;
    }
}
