namespace Sparkpit.Desktop.Graphics;

/// <summary>An RGBA texture on the graphics card, with premultiplied alpha.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly bool _hasMipmaps;

    public GpuTexture(bool repeats = false, int minFilter = GlCode.Linear)
    {
        Alive++;
        _hasMipmaps = minFilter != GlCode.Linear;
        Bind();
        Gl.TexParameteri(GlCode.Texture2D, GlCode.MinFilter, minFilter);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.WrapS, repeats ? GlCode.Repeat : GlCode.ClampToEdge);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.WrapT, repeats ? GlCode.Repeat : GlCode.ClampToEdge);
    }

    /// <summary>Every texture on the graphics card is one of these.</summary>
    [OutlivesRun("It counts what is on the graphics card, which outlives the run that made it until it is deleted.")]
    public static int Alive { get; private set; }

    /// <summary>What the pixels of all of them take, mipmaps included.</summary>
    [OutlivesRun("It counts what is on the graphics card, which outlives the run that made it until it is deleted.")]
    public static long AliveBytes { get; private set; }

    private long Bytes { get; set; }

    public int Name { get; } = Gl.Create(Gl.GenTextures);

    /// <summary>The <see cref="Texture.Version"/> that it holds.</summary>
    public int Version { get; set; } = -1;

    public void Bind() => Gl.BindTexture(GlCode.Texture2D, Name);

    /// <summary>
    /// Without pixels, the contents are undefined, and so are the smaller levels until whoever draws into it refreshes them:
    /// the software driver takes tens of milliseconds to reduce even an empty picture, in the frame that first shows it.
    /// </summary>
    public void Store(int width, int height, ReadOnlySpan<uint> pixels = default)
    {
        Bind();
        fixed (uint* data = pixels)
        {
            Gl.TexImage2D(GlCode.Texture2D, 0, GlCode.Rgba8, width, height, 0, GlCode.Rgba, GlCode.UnsignedByte, data);
        }

        AliveBytes -= Bytes;
        Bytes = 4L * width * height * (_hasMipmaps ? 4 : 3) / 3;
        AliveBytes += Bytes;
        if (!pixels.IsEmpty)
        {
            RefreshMipmaps();
        }
    }

    public void RefreshMipmaps()
    {
        if (_hasMipmaps)
        {
            Bind();
            Gl.GenerateMipmap(GlCode.Texture2D);
        }
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteTextures, Name);
        Alive--;
        AliveBytes -= Bytes;
    }
}
