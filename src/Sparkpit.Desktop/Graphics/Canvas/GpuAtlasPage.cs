namespace Sparkpit.Desktop.Graphics;

/// <summary>A page of the canvas's atlas on the graphics card. Only the rows that changed are sent again.</summary>
internal sealed unsafe class GpuAtlasPage : IDisposable
{
    private readonly GpuTexture _texture = new();
    private readonly AtlasPage _page;

    public GpuAtlasPage(AtlasPage page)
    {
        _page = page;
        _texture.Store(AtlasPage.Side, AtlasPage.Side, page.Pixels);
        page.ChangedRows = default;
    }

    public void Bind()
    {
        _texture.Bind();
        var (start, end) = _page.ChangedRows;
        if (end > start)
        {
            fixed (uint* rows = &_page.Pixels[start * AtlasPage.Side])
            {
                Gl.TexSubImage2D(GlCode.Texture2D, 0, 0, start, AtlasPage.Side, end - start,
                    GlCode.Rgba, GlCode.UnsignedByte, rows);
            }

            _page.ChangedRows = default;
        }
    }

    public void Dispose() => _texture.Dispose();
}
