namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// Smooths the edges in a finished picture, in place of multisampling where the driver pays too much for it.
/// </summary>
internal sealed unsafe class EdgeFilter
{
    private readonly ShaderProgram _shader = new("Edges");
    private readonly int _noInputs = Gl.Create(Gl.GenVertexArrays);

    /// <summary>Reads the picture where it was drawn, so that it is not copied first; the two have one size.</summary>
    public void Apply(GpuTexture source, RenderTarget target)
    {
        target.Bind();
        source.Bind();
        _shader.Use();
        _shader.Set("uTexel", new Vector4(1f / target.Width, 1f / target.Height, 0, 0));
        Gl.BindVertexArray(_noInputs);
        Gl.DrawFullScreen();
        target.Texture.RefreshMipmaps();
    }
}
