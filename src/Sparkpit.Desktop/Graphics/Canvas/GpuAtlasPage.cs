namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// A page of the canvas's atlas on the graphics card, the only whole copy of it: each picture is sent once, as it arrives.
/// </summary>
internal sealed unsafe class GpuAtlasPage : IDisposable
{
    private static readonly AtlasUpload s_upload = Upload;

    private readonly GpuTexture _texture = new();
    private readonly AtlasPage _page;

    /// <summary>
    /// Nothing is sent yet: a page is mostly empty when it is first shown, and the software driver spends about 20 ms
    /// on a whole one. What lies outside the pictures is never sampled, since every picture is ringed by its edge.
    /// </summary>
    public GpuAtlasPage(AtlasPage page)
    {
        _page = page;
        _texture.Store(AtlasPage.Side, AtlasPage.Side);
    }

    public void Bind()
    {
        _texture.Bind();
        _ = _page.SendUnsent(this, s_upload);
    }

    /// <summary>
    /// Sends the pictures that arrived since the last time. False when the texture lacks some that went before it, as a new
    /// texture for a page already drawn from does: they are gone, and the atlas must draw them again.
    /// </summary>
    public bool CatchUp()
    {
        _texture.Bind();
        return _page.SendUnsent(this, s_upload);
    }

    public void Dispose() => _texture.Dispose();

    private static void Upload(int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        fixed (uint* rows = pixels)
        {
            Gl.TexSubImage2D(GlCode.Texture2D, 0, x, y, width, height, GlCode.Rgba, GlCode.UnsignedByte, rows);
        }
    }
}
