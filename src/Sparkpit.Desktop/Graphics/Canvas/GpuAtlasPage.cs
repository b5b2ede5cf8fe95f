namespace Sparkpit.Desktop.Graphics;

/// <summary>A page of the canvas's atlas on the graphics card. Only the rows that changed are sent again.</summary>
internal sealed unsafe class GpuAtlasPage : IDisposable
{
    private readonly GpuTexture _texture = new();
    private readonly AtlasPage _page;

    /// <summary>
    /// Only the rows that hold pictures are sent: a page is mostly empty when it is first shown, and the software driver
    /// spends about 20 ms on a whole one. What lies below them is never sampled, since every picture is ringed by its edge.
    /// </summary>
    public GpuAtlasPage(AtlasPage page)
    {
        _page = page;
        _texture.Store(AtlasPage.Side, AtlasPage.Side);
        Send(0, page.FilledRows);
        page.ChangedRows = default;
    }

    public void Bind()
    {
        _texture.Bind();
        var (start, end) = _page.ChangedRows;
        if (end > start)
        {
            Send(start, end);
            _page.ChangedRows = default;
        }
    }

    public void Dispose() => _texture.Dispose();

    private void Send(int start, int end)
    {
        if (end <= start)
        {
            return;
        }

        fixed (uint* rows = &_page.Pixels[start * AtlasPage.Side])
        {
            Gl.TexSubImage2D(GlCode.Texture2D, 0, 0, start, AtlasPage.Side, end - start, GlCode.Rgba, GlCode.UnsignedByte, rows);
        }
    }
}
