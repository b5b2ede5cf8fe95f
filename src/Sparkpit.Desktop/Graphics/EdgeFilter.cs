namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// Smooths the edges in a finished picture, in place of multisampling where the driver pays too much for it.
/// </summary>
internal sealed unsafe class EdgeFilter
{
    private const int IdleFrames = 30;

    private readonly ShaderProgram _shader = new("Edges");
    private readonly int _noInputs = Gl.Create(Gl.GenVertexArrays);
    private readonly GpuCache<(int Width, int Height), RenderTarget> _unfiltered =
        new(size => new RenderTarget(size.Width, size.Height), IdleFrames);

    /// <summary>Where a picture goes before it is filtered into a target of that size.</summary>
    public RenderTarget SourceFor(RenderTarget target) => _unfiltered[(target.Width, target.Height)];

    public void Apply(RenderTarget target)
    {
        var source = SourceFor(target);
        target.Bind();
        source.Texture.Bind();
        _shader.Use();
        _shader.Set("uTexel", new Vector4(1f / source.Width, 1f / source.Height, 0, 0));
        Gl.BindVertexArray(_noInputs);
        Gl.DrawFullScreen();
        target.Texture.RefreshMipmaps();
    }

    public void EndFrame() => _unfiltered.EndFrame();
}
