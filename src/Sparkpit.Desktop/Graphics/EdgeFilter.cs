namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// Smooths the edges in the screen's picture, in place of multisampling where the driver pays too much for it.
/// </summary>
internal sealed unsafe class EdgeFilter
{
    private readonly ShaderProgram _shader = new("Edges");
    private readonly int _noInputs = Gl.Create(Gl.GenVertexArrays);
    private RenderTarget _unfiltered = new(1, 1);

    /// <summary>Where the cameras' picture goes before it is filtered into the picture of that size.</summary>
    public RenderTarget SourceFor(RenderTarget picture)
    {
        if ((_unfiltered.Width, _unfiltered.Height) != (picture.Width, picture.Height))
        {
            _unfiltered.Dispose();
            _unfiltered = new RenderTarget(picture.Width, picture.Height);
        }

        return _unfiltered;
    }

    public void Apply(RenderTarget picture)
    {
        var source = SourceFor(picture);
        picture.Bind();
        source.Texture.Bind();
        _shader.Use();
        _shader.Set("uTexel", new Vector4(1f / source.Width, 1f / source.Height, 0, 0));
        Gl.BindVertexArray(_noInputs);
        Gl.DrawFullScreen();
    }
}
