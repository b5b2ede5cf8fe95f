namespace Sparkpit.Desktop.Graphics;

/// <summary>Draws the canvases over the picture: one call for each batch of their draw list.</summary>
internal sealed unsafe class CanvasPass
{
    private static readonly string s_fieldSlope = $"FIELD_SLOPE float({AtlasPage.Side}) / float({2 * DrawVertex.GlyphReach})";

    private readonly ShaderProgram _plain = new("Canvas", s_fieldSlope);
    private readonly ShaderProgram _clipped = new("Canvas", s_fieldSlope, "CLIPPED");
    // A page's texture is the only copy of its pictures, so it is kept for as long as its atlas serves the run.
    private readonly GpuCache<AtlasPage, GpuAtlasPage> _pages = new(page => new GpuAtlasPage(page), int.MaxValue);
    private readonly CanvasDrawList _list = new();
    private readonly QuadBuffer<DrawVertex> _quads = new();
    private readonly TextureCache _textures;

    public CanvasPass(TextureCache textures)
    {
        _textures = textures;
        Gl.Attribute(0, 3, GlCode.Float, sizeof(DrawVertex), offset: 0);
        Gl.Attribute(1, 2, GlCode.Float, sizeof(DrawVertex), offset: 12);
        Gl.Attribute(2, 4, GlCode.UnsignedByte, sizeof(DrawVertex), offset: 20);
        Gl.Attribute(3, 4, GlCode.UnsignedByte, sizeof(DrawVertex), offset: 24);
        Gl.Attribute(4, 2, GlCode.Float, sizeof(DrawVertex), offset: 28);
        Gl.Attribute(5, 3, GlCode.Float, sizeof(DrawVertex), offset: 36);
    }

    /// <summary>
    /// Catches up with the canvases, and asks for the snapshots that the screen's canvases show and that have not been
    /// taken, so that the frame takes them before it draws anything.
    /// </summary>
    public void Refresh()
    {
        if (!_list.Refresh())
        {
            return;
        }

        // Pictures that this renderer's textures lack, say those of a page drawn by another, are drawn again at once.
        if (!CatchUpPages())
        {
            _list.Refresh();
            CatchUpPages();
        }

        _quads.Store(_list.Vertices);
        foreach (ref readonly var batch in _list.Batches)
        {
            if (batch is { Source: Snapshot snapshot, WorldLayer: null })
            {
                _textures.Want(snapshot);
            }
        }
    }

    /// <summary>Canvases in the world are seen through <paramref name="main"/>, and not at all without it.</summary>
    public void Draw(PictureArea picture, in Shot? main)
    {
        Refresh();
        var pixelsToClip =
            Matrix4x4.CreateScale(2f / picture.Width, 2f / picture.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        picture.Bind();
        Gl.Disable(GlCode.CullFace);
        Gl.Disable(GlCode.DepthTest);
        Gl.Enable(GlCode.Blend);
        Gl.BlendFunc(GlCode.One, GlCode.OneMinusSourceAlpha);
        foreach (ref readonly var batch in _list.Batches)
        {
            if (batch.WorldLayer is not { } layer)
            {
                Scissor(batch.Clip?.Rect, picture);
                Draw(batch, pixelsToClip);
            }
            else if (main is { } shot && Layers.Contains(shot.Camera.LayerMask, layer))
            {
                Draw(batch, shot.WorldToClip);
            }
        }

        Scissor(null, picture);
        Gl.Disable(GlCode.Blend);
    }

    /// <summary>True if it freed any page.</summary>
    public bool EndFrame() => _pages.EndFrame(static page => page.IsAbandoned);

    private bool CatchUpPages()
    {
        var caughtUp = true;
        foreach (ref readonly var batch in _list.Batches)
        {
            if (batch.Source is AtlasPage page)
            {
                caughtUp &= _pages[page].CatchUp();
            }
        }

        return caughtUp;
    }

    /// <summary>The shader clips exactly; this only spares it the pixels that are certainly outside.</summary>
    private static void Scissor(Rect? clip, PictureArea picture)
    {
        Gl.Switch(GlCode.ScissorTest, clip is not null);
        if (clip is { } area)
        {
            Gl.Scissor(
                picture.X + (int)area.X,
                picture.Y + (int)area.Y,
                Math.Max(0, (int)area.Width + 2),
                Math.Max(0, (int)area.Height + 2));
        }
    }

    private void Draw(in DrawBatch batch, in Matrix4x4 toClip)
    {
        var shader = batch.Clip is null ? _plain : _clipped;
        shader.Use();
        shader.Set("uToClip", toClip);
        if (batch.Clip is var (area, radius))
        {
            shader.Set("uMask", new Vector4(area.Center, area.Width / 2, area.Height / 2));
            shader.Set("uMaskRadius", new Vector4(Math.Min(radius, Math.Min(area.Width, area.Height) / 2)));
        }

        if (batch.Source is AtlasPage page)
        {
            _pages[page].Bind();
        }
        else
        {
            _textures.Bind((Texture)batch.Source);
        }

        _quads.Draw(batch.FirstQuad, batch.QuadCount);
    }
}
