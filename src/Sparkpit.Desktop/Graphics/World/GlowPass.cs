namespace Sparkpit.Desktop.Graphics;

/// <summary>Spreads a halo round lamps and lava. The meshes left their glow in the picture's alpha, as one minus glow.</summary>
internal sealed unsafe class GlowPass : IDisposable
{
    // The halo is worked out at one size whatever the window's, so it is cheap and always looks the same.
    private const int Width = 108;
    private const int Height = 192;

    // How far a glowing pixel's halo reaches, in the halo's pixels: four and a bit sideways as it is gathered, as far again
    // upward and downward as it is blurred, and one more for each of three lookups between pixels; rounded up.
    private const int ReachInHaloPixels = 8;

    private readonly ShaderProgram _gatherSideways = new("Glow", "GATHER");
    private readonly ShaderProgram _blur = new("Glow", "BLUR");
    private readonly ShaderProgram _add = new("Glow");
    private readonly RenderTarget _halo = new(Width, Height);
    private readonly RenderTarget _scratch = new(Width, Height);

    /// <summary>What <see cref="Spread"/> made last, to be laid over a picture as <c>halo + picture * (1 - halo)</c>.</summary>
    public GpuTexture Halo => _halo.Texture;

    /// <summary>How far from a glowing pixel, in pixels of a picture of that size, its halo can reach.</summary>
    public static (int X, int Y) Reach(int width, int height) =>
        (((ReachInHaloPixels * width) + Width - 1) / Width + 1, ((ReachInHaloPixels * height) + Height - 1) / Height + 1);

    public void Apply(RenderTarget picture)
    {
        Spread(picture.Texture);
        Gl.Enable(GlCode.Blend);
        Gl.BlendFunc(GlCode.One, GlCode.OneMinusSourceColor);
        Run(_add, _halo.Texture, picture, Vector4.Zero);
        Gl.Disable(GlCode.Blend);
    }

    /// <summary>Makes the <see cref="Halo"/> of a picture without laying it over, for a pass that draws the whole picture anyway.</summary>
    public void Spread(GpuTexture picture)
    {
        Run(_gatherSideways, picture, _scratch, new Vector4(0.25f / Width, 0.25f / Height, 1f / Width, 0));
        Run(_blur, _scratch.Texture, _halo, new Vector4(0, 1f / Height, 0, 0));
    }

    public void Dispose()
    {
        _halo.Dispose();
        _scratch.Dispose();
    }

    private static void Run(ShaderProgram shader, GpuTexture source, RenderTarget target, Vector4 step)
    {
        target.Bind();
        source.Bind();
        shader.Use();
        shader.Set("uStep", step);
        Gl.DrawFullScreen();
    }
}
