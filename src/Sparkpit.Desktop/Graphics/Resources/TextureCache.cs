namespace Sparkpit.Desktop.Graphics;

/// <summary>Gives any engine texture its copy on the graphics card. All of them have v = 0 at the top of the picture.</summary>
internal sealed class TextureCache(Quality quality)
{
    // A snapshot is dear to take again, so it is kept for minutes.
    private const int PictureIdleFrames = 20_000;

    private readonly GpuCache<Texture, GpuTexture> _uploaded =
        new(texture => new GpuTexture(texture.Repeats, texture.HasMipmaps ? quality.MipmapFilter : GlCode.Linear));

    private readonly GpuCache<Texture, RenderTarget> _pictures = new(
        texture =>
            new RenderTarget(texture.Width, texture.Height, texture is Snapshot ? GlCode.LinearMipmapLinear : GlCode.Linear),
        PictureIdleFrames);

    /// <summary>
    /// Snapshots asked for, or bound, before they had been taken. The frame takes them first; one bound while it draws
    /// makes it draw again.
    /// </summary>
    public HashSet<Snapshot> MissingSnapshots { get; } = [];

    public int Count => _uploaded.Count + _pictures.Count;

    /// <summary>Binds to the active texture unit.</summary>
    public void Bind(Texture texture)
    {
        if (texture is Snapshot or RenderTexture && _pictures.Contains(texture))
        {
            _pictures[texture].Texture.Bind();
            return;
        }

        if (texture is Snapshot snapshot)
        {
            MissingSnapshots.Add(snapshot);
        }

        var copy = _uploaded[texture];
        copy.Bind();
        if (copy.Version != texture.Version)
        {
            using var sending = FramePhases.Time($"send texture {texture.Pixels.Width}x{texture.Pixels.Height}");
            copy.Store(texture.Pixels.Width, texture.Pixels.Height, texture.Pixels.Data);
            copy.Version = texture.Version;
        }
    }

    /// <summary>Asks for the snapshot to be taken, unless it has been.</summary>
    public void Want(Snapshot snapshot)
    {
        if (!_pictures.Contains(snapshot))
        {
            MissingSnapshots.Add(snapshot);
        }
    }

    public bool IsTaken(Snapshot snapshot) => _pictures.Contains(snapshot);

    /// <summary>Where a camera's picture for this texture goes.</summary>
    public RenderTarget TargetOf(Texture texture) => _pictures[texture];

    /// <summary>True if it freed any.</summary>
    public bool EndFrame()
    {
        var released = _uploaded.EndFrame();
        released |= _pictures.EndFrame(static texture => texture is RenderTexture { IsReleased: true });
        return released;
    }
}
