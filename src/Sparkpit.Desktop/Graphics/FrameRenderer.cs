namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// Draws a frame of the game into <see cref="Picture"/>: cameras with a texture, the screen's cameras, the canvas.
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

    public FrameRenderer()
    {
        var quality = Quality.Detect();
        _buffers = new(size => new MultisampleTarget(size, quality.Samples), BufferIdleFrames);
        _edges = quality.Samples == 0 ? new EdgeFilter() : null;
        _textures = new TextureCache(quality);
        _world = new WorldRenderer(_textures, quality);
        _canvas = new CanvasPass(_textures);
        _sendsInParts = quality.SendsInParts;
    }

    public RenderTarget Picture { get; private set; } = new(1, 1);

    public int ResourceCount => _textures.Count + _world.MeshCount;

    /// <summary>Needs the context current.</summary>
    public void Dispose()
    {
        _glow.Dispose();
        Picture.Dispose();
    }

    public void Draw(int width, int height)
    {
        if ((Picture.Width, Picture.Height) != (width, height))
        {
            Picture.Dispose();
            Picture = new RenderTarget(width, height);
        }

        // A snapshot that only a drawing asks for makes the frame be drawn again; those that the screen shows are known first.
        _canvas.Refresh();
        do
        {
            TakeMissingSnapshots();
            (Gl.DrawCalls, Gl.Triangles, Gl.ShadowTriangles) = (0, 0, 0);
            DrawCameras();
            _canvas.Draw(Picture, Camera.Main is { } main ? ShotOf(main, Picture) : null);
        }
        while (_textures.MissingSnapshots.Count > 0);

        var released = _textures.EndFrame();
        released |= _world.EndFrame();
        released |= _canvas.EndFrame();
        released |= _buffers.EndFrame();
        _heap.EndFrame(released);
    }

    private static Shot ShotOf(Camera camera, RenderTarget target) =>
        new(camera, target, camera.Target is not null, camera.Sun.OrNull() ?? Sun.Current, camera.Atmosphere ?? Sky.Current);

    private void DrawCameras()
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
                DrawInto(target, ShotOf(camera, target), Renderer.Running);
            }
        }

        if (_cameras.Count == 0)
        {
            Picture.Bind();
            Gl.ClearColor(Backdrop.Color.R, Backdrop.Color.G, Backdrop.Color.B, 1);
            Gl.Clear(GlCode.ColorBit);
            return;
        }

        // A camera that clears the screen hides all that came before it.
        var first = Math.Max(0, _cameras.FindLastIndex(static camera => camera.ClearMode != ClearMode.DepthOnly));
        var buffers = _buffers[(Picture.Width, Picture.Height)];
        for (var i = first; i < _cameras.Count; i++)
        {
            _world.Draw(ShotOf(_cameras[i], Picture), Renderer.Running, buffers, isFirst: i == first);
        }

        if (_edges is not null && buffers.Texture is { } unfiltered)
        {
            // The halo is too blurred to tell whether it was gathered before the edges were smoothed or after.
            _glow.Spread(unfiltered);
            _edges.Apply(buffers, Picture, _glow.Halo);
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
            _edges.Apply(buffers, target);
        }
        else
        {
            buffers.ResolveInto(target);
        }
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
        DrawInto(target, new Shot(camera, target, isForTexture: true, sun, air), [.. MeshRenderer.ShownIn(root)]);
    }
}
