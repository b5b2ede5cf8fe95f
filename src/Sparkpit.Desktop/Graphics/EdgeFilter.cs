namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// Smooths the edges in a finished picture, in place of multisampling where the driver pays too much for it.
/// </summary>
internal sealed unsafe class EdgeFilter
{
    // The shadow map keeps the unit before it.
    private const int HaloUnit = 2;

    private readonly ShaderProgram _plain = new("Edges");
    private readonly ShaderProgram _glowing = new("Edges", "GLOW");
    private readonly int _noInputs = Gl.Create(Gl.GenVertexArrays);

    /// <summary>
    /// Reads the picture where it was drawn, so that it is not copied first; the two have one size. A halo is laid over in the
    /// same pass, as the glow would have done in one more.
    /// </summary>
    public void Apply(GpuTexture source, RenderTarget target, GpuTexture? halo = null)
    {
        target.Bind();
        var shader = halo is null ? _plain : _glowing;
        shader.Use();
        if (halo is not null)
        {
            Gl.ActiveTexture(GlCode.Texture0 + HaloUnit);
            halo.Bind();
            Gl.ActiveTexture(GlCode.Texture0);
            shader.SetTextureUnit("uHalo", HaloUnit);
        }

        source.Bind();
        shader.Set("uTexel", new Vector4(1f / target.Width, 1f / target.Height, 0, 0));
        Gl.BindVertexArray(_noInputs);
        Gl.DrawFullScreen();
        target.Texture.RefreshMipmaps();
    }
}
