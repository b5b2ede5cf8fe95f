namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// Smooths the edges in a finished picture, in place of multisampling where the driver pays too much for it.
/// </summary>
internal sealed unsafe class EdgeFilter
{
    // The shadow map keeps the unit before it.
    private const int HaloUnit = 2;

    private static readonly string s_boxes = $"BOXES {GlowBoxes.MostPlain}";

    private readonly (ShaderProgram Mark, ShaderProgram Smooth) _plain =
        (new("Edges", s_boxes, "MARK"), new("Edges", s_boxes));

    private readonly (ShaderProgram Mark, ShaderProgram Smooth) _glowing =
        (new("Edges", s_boxes, "GLOW", "MARK"), new("Edges", s_boxes, "GLOW"));

    private readonly int _noInputs = Gl.Create(Gl.GenVertexArrays);
    private readonly GlowBoxes _whole = new();
    private readonly List<PixelBox> _haloed = [], _rest = [];
    private readonly Vector4[] _corners = new Vector4[GlowBoxes.MostPlain];

    public EdgeFilter() => _whole.Add(GlowArea.Whole);

    /// <summary>
    /// Reads the picture where it was drawn, so that it is not copied first; the two have one size. A halo is laid over in the
    /// same pass, as the glow would have done in one more. The pixels away from edges are finished first, and the full filter
    /// is run only where the depth that they left says an edge is: that of the source, or in the window its own.
    /// </summary>
    /// <remarks>
    /// With <paramref name="glowing"/>, the halo is laid only over the pixels that it can reach from them: elsewhere it is
    /// nothing, and the plain filter gives the same colours for less.
    /// </remarks>
    public void Apply(MultisampleTarget source, PictureArea target, GpuTexture? halo = null, GlowBoxes? glowing = null)
    {
        target.Bind();
        if (!target.IsWindow)
        {
            source.LendDepth();
        }

        if (halo is null)
        {
            _haloed.Clear();
            _rest.Clear();
            _rest.Add(new PixelBox(0, 0, target.Width, target.Height));
        }
        else
        {
            (glowing ?? _whole).Lay(
                target.Width, target.Height, GlowPass.Reach(target.Width, target.Height), _haloed, _rest);
        }

        if (_haloed.Count > 0)
        {
            Gl.ActiveTexture(GlCode.Texture0 + HaloUnit);
            halo!.Bind();
            Gl.ActiveTexture(GlCode.Texture0);
        }

        source.Texture!.Bind();
        Gl.BindVertexArray(_noInputs);
        Gl.Enable(GlCode.DepthTest);
        Gl.DepthFunc(GlCode.Always);
        Run(("edgeMark", "edgeMarkHalo"), _plain.Mark, _glowing.Mark, target);
        Gl.DepthMask(0);
        Gl.DepthFunc(GlCode.Greater);
        Run(("edgeSmooth", "edgeSmoothHalo"), _plain.Smooth, _glowing.Smooth, target);
        PassMeter.Stop();
        Gl.DepthMask(1);
        Gl.DepthFunc(GlCode.LessOrEqual);
        Gl.Disable(GlCode.DepthTest);
        if (!target.IsWindow)
        {
            MultisampleTarget.TakeDepthBack();
        }
    }

    /// <summary>The plain filter over the pixels that the halo cannot reach, and the glowing one over the rest, each once.</summary>
    private void Run((string Plain, string Haloed) passes, ShaderProgram plain, ShaderProgram glowing, PictureArea target)
    {
        PassMeter.Start(passes.Plain);
        Run(plain, target, _rest, isGlowing: false);
        if (_haloed.Count > 0)
        {
            PassMeter.Start(passes.Haloed);
            Run(glowing, target, _haloed, isGlowing: true);
        }
    }

    private void Run(ShaderProgram shader, PictureArea target, List<PixelBox> boxes, bool isGlowing)
    {
        if (boxes.Count == 0)
        {
            return;
        }

        var (width, height) = (2f / target.Width, 2f / target.Height);
        for (var i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            _corners[i] = new Vector4(
                (box.Left * width) - 1, (box.Bottom * height) - 1, (box.Right * width) - 1, (box.Top * height) - 1);
        }

        shader.Use();
        if (isGlowing)
        {
            shader.SetTextureUnit("uHalo", HaloUnit);
        }

        shader.Set("uTexel", new Vector4(1f / target.Width, 1f / target.Height, target.X, target.Y));
        shader.Set("uBoxes", _corners.AsSpan(0, boxes.Count));
        Gl.DrawArrays(GlCode.Triangles, 0, 6 * boxes.Count);
    }
}
