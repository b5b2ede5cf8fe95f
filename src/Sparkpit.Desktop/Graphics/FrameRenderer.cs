namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// Draws a frame of the game into <see cref="Picture"/>, or into the window: cameras with a texture, the screen's cameras, the
/// canvas.
/// </summary>
internal sealed unsafe class FrameRenderer : IDisposable, Rehearsal.Stage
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
    private readonly int _samples;
    private readonly Rehearsal? _rehearsal;
    private readonly bool _windowHasDepth;
    private PictureArea _screen;

    /// <param name="rehearses">Whether the first frames after the first also prepare the driver for the work of later ones.</param>
    public FrameRenderer(bool rehearses = true)
    {
        var quality = Quality.Detect();
        _samples = quality.Samples;
        _buffers = new(size => new MultisampleTarget(size, quality.Samples), BufferIdleFrames);
        _edges = quality.Samples == 0 ? new EdgeFilter() : null;
        _textures = new TextureCache(quality);
        _world = new WorldRenderer(_textures, quality);
        _canvas = new CanvasPass(_textures);
        _sendsInParts = quality.SendsInParts;
        _windowHasDepth = WindowHasDepth();
        _rehearsal = rehearses ? new Rehearsal(this) : null;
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

    /// <summary>
    /// Lets the halo be spread only where something glows, and laid only over the pixels that it can reach from there; off,
    /// it is spread and laid over the whole picture.
    /// </summary>
    public bool FitsHaloToGlow { get; set; } = true;

    /// <summary>
    /// Lets the depth of broad runs of large meshes be laid down before the solid meshes are shaded on a software driver; off, every
    /// mesh is shaded wherever it is nearer than what was drawn before it.
    /// </summary>
    public bool PrimesDepth
    {
        get => _world.PrimesDepth;
        set => _world.PrimesDepth = value;
    }

    /// <summary>How many draws of the screen's last picture had their depth laid down first.</summary>
    public int PrimedDraws { get; private set; }

    /// <summary>Lets quads be trimmed to what is not clear in their textures; off, each is drawn whole.</summary>
    public bool TrimsClearQuads
    {
        get => _world.TrimsClearQuads;
        set => _world.TrimsClearQuads = value;
    }

    /// <summary>How many quads of the screen's last picture were trimmed.</summary>
    public int TrimmedQuads { get; private set; }

    public int ResourceCount => _textures.Count + _world.MeshCount;

    /// <summary>Whether the driver fills in the pixels on threads of its own after the calls return.</summary>
    public bool FillsLater => _sendsInParts;

    /// <summary>
    /// With <see cref="FillsLater"/>, hands the driver's threads what is left of the frame, so that they finish it while the
    /// next one is worked out, and returns true; otherwise does nothing.
    /// </summary>
    public bool HandOver()
    {
        if (FillsLater)
        {
            Gl.Flush();
        }

        return FillsLater;
    }

    /// <summary>True once the driver has been shown all the work that the first frames prepare it for.</summary>
    public bool IsRehearsed => _rehearsal?.IsDone ?? true;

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
        using (FramePhases.Time("canvas refresh"))
        {
            PassMeter.Start("canvasRefresh");
            _canvas.Refresh();
            PassMeter.Stop();
        }

        do
        {
            TakeMissingSnapshots();
            (Gl.DrawCalls, Gl.Triangles, Gl.ShadowTriangles) = (0, 0, 0);
            using (FramePhases.Time("cameras"))
            {
                DrawCameras(_screen);
                FinishForPhases();
            }

            using var canvas = FramePhases.Time("canvas");
            PassMeter.Start("canvas");
            _canvas.Draw(_screen, Camera.Main is { } main ? ShotOf(main, _screen.Aspect) : null);
            PassMeter.Stop();
            FinishForPhases();
        }
        while (_textures.MissingSnapshots.Count > 0);

        TakeOneAhead();
        var released = _textures.EndFrame();
        released |= _world.EndFrame();
        released |= _canvas.EndFrame();
        released |= _buffers.EndFrame();
        _heap.EndFrame(released);
        _rehearsal?.EndFrame();
        PassMeter.EndFrame();
    }

    /// <summary>Draws the tree as the screen's camera would, into targets of its own that it frees again, with its meshes.</summary>
    void Rehearsal.Stage.DrawScreen(Entity root, bool glows)
    {
        using var buffers = new MultisampleTarget((Rehearsal.ScreenSide, Rehearsal.ScreenSide), _samples);
        using var target = new RenderTarget(Rehearsal.ScreenSide, Rehearsal.ScreenSide);
        Renderer[] renderers = [.. MeshRenderer.ShownIn(root)];
        _world.Draw(ShotOf(root, target, isForTexture: false), renderers, buffers, isFirst: true);
        _world.Free(renderers);
        if (_edges is not null && buffers.Texture is { } unfiltered)
        {
            if (glows)
            {
                _glow.Spread(unfiltered);
            }

            _edges.Apply(buffers, PictureArea.Of(target), glows ? _glow.Halo : null);
        }
        else
        {
            Finish(buffers, target);
            if (glows)
            {
                _glow.Apply(target);
            }
        }
    }

    /// <summary>Draws the tree as a snapshot of that size would be taken, levels and all, and frees what it drew into.</summary>
    void Rehearsal.Stage.DrawSnapshot(Entity root, (int Width, int Height) size)
    {
        using var buffers = new MultisampleTarget(size, _samples);
        using var target = new RenderTarget(size.Width, size.Height, GlCode.LinearMipmapLinear);
        Renderer[] renderers = [.. MeshRenderer.ShownIn(root)];
        _world.Draw(ShotOf(root, target, isForTexture: true), renderers, buffers, isFirst: true);
        _world.Free(renderers);
        Finish(buffers, target);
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

        PassMeter.Stop();
        if (_cameras.Count == 0)
        {
            screen.Clear(Backdrop.Color);
            return;
        }

        // A camera that clears the screen hides all that came before it.
        var first = Math.Max(0, _cameras.FindLastIndex(static camera => camera.ClearMode != ClearMode.DepthOnly));
        var buffers = _buffers[(screen.Width, screen.Height)];
        _world.ForgetGlow();
        for (var i = first; i < _cameras.Count; i++)
        {
            _world.Draw(ShotOf(_cameras[i], screen.Aspect), Renderer.Running, buffers, isFirst: i == first);
            PrimedDraws = _world.PrimedDraws;
            TrimmedQuads = _world.TrimmedQuads;
        }

        if (_edges is not null && buffers.Texture is { } unfiltered)
        {
            // The halo is too blurred to tell whether it was gathered before the edges were smoothed or after. Where nothing
            // glows there is none to spread.
            var glowing = FitsHaloToGlow ? _world.Glow : null;
            if (glowing is not { IsEmpty: true })
            {
                PassMeter.Start("glow");
                _glow.Spread(unfiltered);
            }

            _edges.Apply(buffers, screen, glowing is { IsEmpty: true } ? null : _glow.Halo, glowing);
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
            using (FramePhases.Time("edges"))
            {
                _edges.Apply(buffers, PictureArea.Of(target));
                FinishForPhases();
            }

            using var levels = FramePhases.Time("levels");
            Levels.Fill(target);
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

    /// <summary>
    /// Takes the next snapshot asked for ahead that no frame has taken yet, if there is one. The frame's own counts of calls
    /// and triangles are what is reported.
    /// </summary>
    private void TakeOneAhead()
    {
        while (Snapshot.TryNextAhead(out var snapshot))
        {
            if (!_textures.IsTaken(snapshot))
            {
                var counts = (Gl.DrawCalls, Gl.Triangles, Gl.ShadowTriangles);
                Log.Guard(Take, snapshot, snapshot);
                (Gl.DrawCalls, Gl.Triangles, Gl.ShadowTriangles) = counts;
                return;
            }
        }
    }

    /// <summary>The shot of a dormant tree's camera, lit by its own sun and sky where it has them.</summary>
    private static Shot ShotOf(Entity root, RenderTarget target, bool isForTexture)
    {
        var camera = root.GetInChildren<Camera>(includeInactive: true)
            ?? throw new InvalidOperationException($"{root} has no camera.");
        var sun = camera.Sun ?? root.GetInChildren<Sun>(includeInactive: true);
        var air = camera.Atmosphere ?? root.GetInChildren<Sky>(includeInactive: true)?.Atmosphere ?? Atmosphere.Default;
        return new Shot(camera, target.Aspect, isForTexture, sun, air);
    }

    private void Take(Snapshot snapshot)
    {
        using var taking = FramePhases.Time($"snapshot {snapshot.Width}x{snapshot.Height}");
        var target = _textures.TargetOf(snapshot);
        Entity root;
        using (FramePhases.Time("arrange"))
        {
            root = snapshot.Arrange();
        }

        var buffers = _buffers[(target.Width, target.Height)];
        using (FramePhases.Time("draw"))
        {
            _world.Draw(ShotOf(root, target, isForTexture: true), [.. MeshRenderer.ShownIn(root)], buffers, isFirst: true);
            FinishForPhases();
        }

        using var finishing = FramePhases.Time("filter and levels");
        Finish(buffers, target);
        FinishForPhases();
    }

    /// <summary>Lets a phase's time hold the driver's work for it too, when a developer times phases.</summary>
    private static void FinishForPhases()
    {
        if (FramePhases.IsOn)
        {
            Gl.Finish();
        }
    }
}
