namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// Draws a frame of the game into <see cref="Picture"/>, or into the window: cameras with a texture, the screen's cameras, the
/// canvas.
/// </summary>
internal sealed unsafe class FrameRenderer : IDisposable
{
    private const int BufferIdleFrames = 30;

    private readonly GpuCache<(int Width, int Height), MultisampleTarget> _buffers;
    private readonly EdgeFilter? _edges;

    private readonly List<Camera> _cameras = [];
    private readonly GlowPass _glow = new();
    private readonly TextureCache _textures;
    private readonly WorldRenderer _world;
    private readonly CanvasPass _canvas;
    private readonly bool _sendsInParts;
    private readonly HeapTrimmer _heap = new(HeapTrimmer.TrimCHeap);
    private readonly bool _windowHasDepth;
    private PictureArea _screen;

    public FrameRenderer()
    {
        var quality = Quality.Detect();
        _buffers = new(size => new MultisampleTarget(size, quality.Samples), BufferIdleFrames);
        _edges = quality.Samples == 0 ? new EdgeFilter() : null;
        _textures = new TextureCache(quality);
        _world = new WorldRenderer(_textures, quality);
        _canvas = new CanvasPass(_textures);
        _sendsInParts = quality.SendsInParts;
        _windowHasDepth = WindowHasDepth();
    }

    /// <summary>Where the last frame was drawn, unless it was drawn straight into the window.</summary>
    public RenderTarget Picture { get; private set; } = new(1, 1);

    /// <summary>Whether the last frame was drawn straight into the window, leaving <see cref="Picture"/> as it was.</summary>
    public bool DrewIntoWindow { get; private set; }

    /// <summary>
    /// Lets a frame whose picture fills the game's part of the window exactly be drawn straight into it, where the driver
    /// would otherwise spend a pass over the screen on copying it there.
    /// </summary>
    public bool MayDrawIntoWindow { get; set; } = true;

    public int ResourceCount => _textures.Count + _world.MeshCount;

    /// <summary>Needs the context current.</summary>
    public void Dispose()
    {
        _glow.Dispose();
        Picture.Dispose();
    }

    /// <summary>
    /// Draws a picture of this size. Where the graphics driver is software and <paramref name="window"/>, the game's part of
    /// the window from its lower left corner, has that size too, it is drawn there.
    /// </summary>
    public void Draw(int width, int height, Rect? window = null)
    {
        DrewIntoWindow = MayDrawIntoWindow && _edges is not null && _windowHasDepth
            && window is { } area && ((int)area.Width, (int)area.Height) == (width, height);
        if (DrewIntoWindow)
        {
            _screen = new PictureArea(0, (int)window!.Value.X, (int)window.Value.Y, width, height);
            if (Picture.Width > 1)
            {
                Picture.Dispose();
                Picture = new RenderTarget(1, 1);
            }
        }
        else
        {
            if ((Picture.Width, Picture.Height) != (width, height))
            {
                Picture.Dispose();
                Picture = new RenderTarget(width, height);
            }

            _screen = PictureArea.Of(Picture);
        }

        // A snapshot that only a drawing asks for makes the frame be drawn again; those that the screen shows are known first.
        _canvas.Refresh();
        do
        {
            TakeMissingSnapshots();
            Gl.DrawCalls = 0;
            DrawCameras(_screen);
            _canvas.Draw(_screen, Camera.Main is { } main ? ShotOf(main, _screen.Aspect) : null);
        }
        while (_textures.MissingSnapshots.Count > 0);

        var released = _textures.EndFrame();
        released |= _world.EndFrame();
        released |= _canvas.EndFrame();
        released |= _buffers.EndFrame();
        _heap.EndFrame(released);
    }

    /// <summary>Reads back the last frame's picture, from wherever it was drawn; in the window, only before it is shown.</summary>
    public Bitmap Capture() => _screen.Capture();

    private static Shot ShotOf(Camera camera, float aspect) =>
        new(camera, aspect, camera.Target is not null, camera.Sun.OrNull() ?? Sun.Current, camera.Atmosphere ?? Sky.Current);

    private void DrawCameras(PictureArea screen)
    {
        _cameras.Clear();
        for (var i = 0; i < Camera.Running.Count; i++)
        {
            var camera = Camera.Running[i];
            if (camera.Target is null)
            {
                InsertByDepth(camera);
            }
            else if (!camera.Target.IsReleased)
            {
                var target = _textures.TargetOf(camera.Target);
                DrawInto(target, ShotOf(camera, target.Aspect), Renderer.Running);
            }
        }

        if (_cameras.Count == 0)
        {
            screen.Clear(Backdrop.Color);
            return;
        }

        // A camera that clears the screen hides all that came before it.
        var first = Math.Max(0, _cameras.FindLastIndex(static camera => camera.ClearMode != ClearMode.DepthOnly));
        var buffers = _buffers[(screen.Width, screen.Height)];
        for (var i = first; i < _cameras.Count; i++)
        {
            _world.Draw(ShotOf(_cameras[i], screen.Aspect), Renderer.Running, buffers, isFirst: i == first);
        }

        if (_edges is not null && buffers.Texture is { } unfiltered)
        {
            // The halo is too blurred to tell whether it was gathered before the edges were smoothed or after.
            _glow.Spread(unfiltered);
            _edges.Apply(buffers, screen, _glow.Halo);
            if (_sendsInParts)
            {
                // The picture is smoothed while the canvas is sent.
                Gl.Flush();
            }
        }
        else
        {
            Finish(buffers, Picture);
            _glow.Apply(Picture);
        }
    }

    private void InsertByDepth(Camera camera)
    {
        var index = _cameras.Count;
        while (index > 0 && _cameras[index - 1].Depth > camera.Depth)
        {
            index--;
        }

        _cameras.Insert(index, camera);
    }

    private void DrawInto(RenderTarget target, in Shot shot, IReadOnlyList<Renderer> renderers)
    {
        var buffers = _buffers[(target.Width, target.Height)];
        _world.Draw(shot, renderers, buffers, isFirst: true);
        Finish(buffers, target);
    }

    private void Finish(MultisampleTarget buffers, RenderTarget target)
    {
        if (_edges is not null && buffers.Texture is not null)
        {
            _edges.Apply(buffers, PictureArea.Of(target));
            target.Texture.RefreshMipmaps();
        }
        else
        {
            buffers.ResolveInto(target);
        }
    }

    /// <summary>The edge filter marks the pixels that it has to finish in a depth buffer, so in the window it needs one.</summary>
    private static bool WindowHasDepth()
    {
        int kind;
        Gl.BindFramebuffer(GlCode.Framebuffer, 0);
        Gl.GetFramebufferAttachmentParameteriv(GlCode.DrawFramebuffer, GlCode.DepthOfWindow, GlCode.AttachmentKind, &kind);
        return kind != GlCode.None;
    }

    private void TakeMissingSnapshots()
    {
        while (_textures.MissingSnapshots.Count > 0)
        {
            var snapshot = _textures.MissingSnapshots.First();
            _textures.MissingSnapshots.Remove(snapshot);
            Log.Guard(Take, snapshot, snapshot);
        }
    }

    private void Take(Snapshot snapshot)
    {
        var target = _textures.TargetOf(snapshot);
        var root = snapshot.Arrange();
        var camera = root.GetInChildren<Camera>(includeInactive: true)
            ?? throw new InvalidOperationException($"{root} has no camera.");
        var sun = camera.Sun ?? root.GetInChildren<Sun>(includeInactive: true);
        var air = camera.Atmosphere ?? root.GetInChildren<Sky>(includeInactive: true)?.Atmosphere ?? Atmosphere.Default;
        DrawInto(target, new Shot(camera, target.Aspect, isForTexture: true, sun, air), [.. MeshRenderer.ShownIn(root)]);
    }
}
