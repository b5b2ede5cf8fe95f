namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// A page of the canvas's atlas on the graphics card, the only whole copy of it: each picture is sent once, as it arrives.
/// </summary>
internal sealed unsafe class GpuAtlasPage : IDisposable
{
    // Drawing happens on one thread, and the patches are sent before the next page's are taken.
    private static readonly List<AtlasPatch> s_patches = [];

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
        _ = CatchUp();
        _texture.Bind();
    }

    /// <summary>
    /// Sends the pictures that arrived since the last time. False when the texture lacks some that went before it, as a new
    /// texture for a page already drawn from does: they are gone, and the atlas must draw them again.
    /// </summary>
    public bool CatchUp()
    {
        s_patches.Clear();
        if (!_page.TakeUnsent(this, s_patches))
        {
            return false;
        }

        if (s_patches.Count > 0)
        {
            _texture.Bind();
            SendTaken();
        }

        return true;
    }

    public void Dispose() => _texture.Dispose();

    /// <summary>
    /// Pictures that lie side by side on one shelf, as a screen's letters mostly do, go in one call. The rows below the
    /// shorter ones are the shelf's, which no other picture uses, so they may be filled with anything.
    /// </summary>
    private void SendTaken()
    {
        s_patches.Sort(static (a, b) => a.Y != b.Y ? a.Y.CompareTo(b.Y) : a.X.CompareTo(b.X));
        for (var first = 0; first < s_patches.Count;)
        {
            var (last, width, height) = (first, s_patches[first].Width, s_patches[first].Height);
            while (last + 1 < s_patches.Count && s_patches[last + 1].Y == s_patches[first].Y
                && s_patches[last + 1].X == s_patches[last].X + s_patches[last].Width)
            {
                last++;
                (width, height) = (width + s_patches[last].Width, Math.Max(height, s_patches[last].Height));
            }

            var (x, y) = (s_patches[first].X, s_patches[first].Y);
            if (last == first)
            {
                Upload(x, y, width, height, s_patches[first].Pixels);
            }
            else
            {
                var strip = new uint[width * height];
                for (var index = first; index <= last; index++)
                {
                    var patch = s_patches[index];
                    for (var row = 0; row < patch.Height; row++)
                    {
                        patch.Pixels.AsSpan(row * patch.Width, patch.Width).CopyTo(strip.AsSpan((row * width) + patch.X - x));
                    }
                }

                Upload(x, y, width, height, strip);
            }

            first = last + 1;
        }

        s_patches.Clear();
    }

    private static void Upload(int x, int y, int width, int height, uint[] pixels)
    {
        fixed (uint* rows = pixels)
        {
            Gl.TexSubImage2D(GlCode.Texture2D, 0, x, y, width, height, GlCode.Rgba, GlCode.UnsignedByte, rows);
        }
    }
}
