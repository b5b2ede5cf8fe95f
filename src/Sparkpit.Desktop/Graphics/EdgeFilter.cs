namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// Smooths the edges in a finished picture, in place of multisampling where the driver pays too much for it.
/// </summary>
internal sealed unsafe class EdgeFilter
{
    // The shadow map keeps the unit before it.
    private const int HaloUnit = 2;

    private readonly (ShaderProgram Mark, ShaderProgram Smooth) _plain = (new("Edges", "MARK"), new("Edges"));
    private readonly (ShaderProgram Mark, ShaderProgram Smooth) _glowing = (new("Edges", "GLOW", "MARK"), new("Edges", "GLOW"));
    private readonly int _noInputs = Gl.Create(Gl.GenVertexArrays);

    /// <summary>
    /// Reads the picture where it was drawn, so that it is not copied first; the two have one size. A halo is laid over in the
    /// same pass, as the glow would have done in one more. The pixels away from edges are finished first, and the full filter
    /// is run only where the depth that they left says an edge is: that of the source, or in the window its own.
    /// </summary>
    public void Apply(MultisampleTarget source, PictureArea target, GpuTexture? halo = null)
    {
        target.Bind();
        if (!target.IsWindow)
        {
            source.LendDepth();
        }

        var (mark, smooth) = halo is null ? _plain : _glowing;
        if (halo is not null)
        {
            Gl.ActiveTexture(GlCode.Texture0 + HaloUnit);
            halo.Bind();
            Gl.ActiveTexture(GlCode.Texture0);
        }

        source.Texture!.Bind();
        Gl.BindVertexArray(_noInputs);
        Gl.Enable(GlCode.DepthTest);
        Gl.DepthFunc(GlCode.Always);
        PassMeter.Start("edgeMark");
        Run(mark, target, halo);
        Gl.DepthMask(0);
        Gl.DepthFunc(GlCode.Greater);
        PassMeter.Start("edgeSmooth");
        Run(smooth, target, halo);
        PassMeter.Stop();
        Gl.DepthMask(1);
        Gl.DepthFunc(GlCode.LessOrEqual);
        Gl.Disable(GlCode.DepthTest);
        if (!target.IsWindow)
        {
            MultisampleTarget.TakeDepthBack();
        }
    }

    private static void Run(ShaderProgram shader, PictureArea target, GpuTexture? halo)
    {
        shader.Use();
        if (halo is not null)
        {
            shader.SetTextureUnit("uHalo", HaloUnit);
        }

        shader.Set("uTexel", new Vector4(1f / target.Width, 1f / target.Height, target.X, target.Y));
        Gl.DrawFullScreen();
    }
}
