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
    /// <remarks>
    /// With <paramref name="glowing"/>, the halo is laid only over the pixels that it can reach from there: elsewhere it is
    /// nothing, and the plain filter gives the same colours for less.
    /// </remarks>
    public void Apply(MultisampleTarget source, PictureArea target, GpuTexture? halo = null, GlowArea? glowing = null)
    {
        target.Bind();
        if (!target.IsWindow)
        {
            source.LendDepth();
        }

        var haloed = halo is null ? default
            : (glowing ?? GlowArea.Whole).InPixels(target.Width, target.Height, GlowPass.Reach(target.Width, target.Height));
        if (halo is not null && haloed.Width > 0)
        {
            Gl.ActiveTexture(GlCode.Texture0 + HaloUnit);
            halo.Bind();
            Gl.ActiveTexture(GlCode.Texture0);
        }

        source.Texture!.Bind();
        Gl.BindVertexArray(_noInputs);
        Gl.Enable(GlCode.DepthTest);
        Gl.DepthFunc(GlCode.Always);
        Run(("edgeMark", "edgeMarkHalo"), _plain.Mark, _glowing.Mark, target, haloed);
        Gl.DepthMask(0);
        Gl.DepthFunc(GlCode.Greater);
        Run(("edgeSmooth", "edgeSmoothHalo"), _plain.Smooth, _glowing.Smooth, target, haloed);
        PassMeter.Stop();
        Gl.DepthMask(1);
        Gl.DepthFunc(GlCode.LessOrEqual);
        Gl.Disable(GlCode.DepthTest);
        if (!target.IsWindow)
        {
            MultisampleTarget.TakeDepthBack();
        }
    }

    /// <summary>The plain filter round the pixels that the halo reaches, and the glowing one over them, each once.</summary>
    private static void Run(
        (string Plain, string Haloed) passes,
        ShaderProgram plain,
        ShaderProgram glowing,
        PictureArea target,
        (int X, int Y, int Width, int Height) haloed)
    {
        PassMeter.Start(passes.Plain);
        if (haloed.Width == 0)
        {
            Run(plain, target, isGlowing: false);
            return;
        }

        var (left, bottom, right, top) = (haloed.X, haloed.Y, haloed.X + haloed.Width, haloed.Y + haloed.Height);
        Gl.Enable(GlCode.ScissorTest);
        Run(plain, target, isGlowing: false, (0, 0, target.Width, bottom));
        Run(plain, target, isGlowing: false, (0, top, target.Width, target.Height));
        Run(plain, target, isGlowing: false, (0, bottom, left, top));
        Run(plain, target, isGlowing: false, (right, bottom, target.Width, top));
        PassMeter.Start(passes.Haloed);
        Run(glowing, target, isGlowing: true, (left, bottom, right, top));
        Gl.Disable(GlCode.ScissorTest);
    }

    private static void Run(
        ShaderProgram shader,
        PictureArea target,
        bool isGlowing,
        (int Left, int Bottom, int Right, int Top)? within = null)
    {
        if (within is (var left, var bottom, var right, var top))
        {
            if (right <= left || top <= bottom)
            {
                return;
            }

            Gl.Scissor(target.X + left, target.Y + bottom, right - left, top - bottom);
        }

        shader.Use();
        if (isGlowing)
        {
            shader.SetTextureUnit("uHalo", HaloUnit);
        }

        shader.Set("uTexel", new Vector4(1f / target.Width, 1f / target.Height, target.X, target.Y));
        Gl.DrawFullScreen();
    }
}
