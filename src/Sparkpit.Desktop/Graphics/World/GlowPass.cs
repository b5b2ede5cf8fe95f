namespace Sparkpit.Desktop.Graphics;

/// <summary>Spreads a halo round lamps and lava. The meshes left their glow in the picture's alpha, as one minus glow.</summary>
internal sealed unsafe class GlowPass : IDisposable
{
    // The halo is worked out at one size whatever the window's, so it is cheap and always looks the same.
    private const int Width = 108;
    private const int Height = 192;

    private readonly ShaderProgram _gather = new("Glow", "GATHER");
    private readonly ShaderProgram _blur = new("Glow", "BLUR");
    private readonly ShaderProgram _add = new("Glow");
    private readonly RenderTarget _halo = new(Width, Height);
    private readonly RenderTarget _scratch = new(Width, Height);

    public void Apply(RenderTarget picture)
    {
        Run(_gather, picture, _halo, new Vector2(0.25f / Width, 0.25f / Height));
        Run(_blur, _halo, _scratch, new Vector2(1f / Width, 0));
        Run(_blur, _scratch, _halo, new Vector2(0, 1f / Height));
        Gl.Enable(GlCode.Blend);
        Gl.BlendFunc(GlCode.One, GlCode.OneMinusSourceColor);
        Run(_add, _halo, picture, Vector2.Zero);
        Gl.Disable(GlCode.Blend);
    }

    public void Dispose()
    {
        _halo.Dispose();
        _scratch.Dispose();
    }

    private static void Run(ShaderProgram shader, RenderTarget source, RenderTarget target, Vector2 step)
    {
        target.Bind();
        source.Texture.Bind();
        shader.Use();
        shader.Set("uStep", new Vector4(step, 0, 0));
        Gl.DrawFullScreen();
    }
}
