using System.Runtime.InteropServices;

namespace Sparkpit.Desktop.Graphics;

/// <summary>Draws one camera's picture: shadows, solid meshes, the sky behind them, then whatever is see-through.</summary>
internal sealed unsafe class WorldRenderer
{
    // About a fifth of a battle in view: small enough that the first part is filled in early, large enough that each part
    // still keeps every thread busy.
    private const int TrianglesAPart = 8000;

    // A thousandth of the picture a triangle: about 2,000 pixels at 1080x1920, where a pixel shaded costs the fill threads
    // about 40 ns and one laid in depth alone about 8, against the drawing thread's 0.1-0.2 µs a triangle. In the bench
    // battle a run of 70 triangles of the mesh round the floor, over half the picture, shades 570,000 pixels more than it
    // shows; the rest of that mesh and the structures, 700 to 1,700 triangles a run, 35,000 to 55,000 each, and a mound of
    // 1,400 triangles 110,000 to 200,000.
    private const float PictureATriangle = 1e-3f;

    private static readonly bool s_hidesNothing = PassMeter.LeftOut.Contains("depthTest");

    private readonly DrawList _draws = new();
    private readonly List<MeshDraw> _primed = [];
    private readonly ShaderProgram _depthOnly = new("Shadow", "CAMERA");
    private readonly MeshBatcher _batcher = new();
    private readonly ShaderProgram _sky = new("Sky");
    private readonly int _noInputs = Gl.Create(Gl.GenVertexArrays);
    private readonly ShadowMap _shadows;
    private readonly DepthPainter _depths;
    private readonly MeshPass _meshes;
    private readonly QuadPass _quads;
    private readonly bool _sendsInParts;

    public WorldRenderer(TextureCache textures, Quality quality)
    {
        _sendsInParts = quality.SendsInParts;
        PrimesDepth = quality.PrimesDepth;
        _shadows = new ShadowMap(_batcher, quality);
        _depths = new DepthPainter(_batcher, textures);
        _meshes = new MeshPass(_batcher, textures, _shadows, quality);
        _quads = new QuadPass(textures);
    }

    public int MeshCount => _batcher.Count;

    /// <summary>Whether broad runs of large meshes have their depth laid first; see <see cref="PrimeDepth"/>.</summary>
    public bool PrimesDepth { get; set; }

    /// <summary>How many draws of the last picture had their depth laid down first.</summary>
    public int PrimedDraws => _primed.Count;

    /// <summary>Whether quads are trimmed to what is not clear in their textures; see <see cref="QuadTrim"/>.</summary>
    public bool TrimsClearQuads
    {
        get => _quads.TrimsClear;
        set => _quads.TrimsClear = value;
    }

    /// <summary>How many quads of the last picture were trimmed.</summary>
    public int TrimmedQuads => _quads.Trimmed;

    /// <summary>
    /// Round the glowing solid meshes drawn for the screen since <see cref="ForgetGlow"/>: only they leave glow in the picture,
    /// since whatever is see-through can only cover it.
    /// </summary>
    public GlowBoxes Glow { get; } = new();

    public void ForgetGlow() => Glow.Clear();

    /// <summary>Frees the graphics card's copies of these meshes at once.</summary>
    public void Free(IEnumerable<Renderer> renderers)
    {
        foreach (var renderer in renderers)
        {
            if (renderer is MeshRenderer { Mesh: { } mesh })
            {
                _batcher.Free(mesh);
            }
        }
    }

    /// <summary>Leaves depth testing and blending off. The first camera on a target clears it, whatever its clear mode.</summary>
    public void Draw(in Shot shot, IReadOnlyList<Renderer> renderers, MultisampleTarget target, bool isFirst)
    {
        _draws.Fill(renderers, shot.View, shot.Camera.LayerMask);
        if (!shot.IsForTexture)
        {
            FindGlow(shot);
        }

        Gl.Disable(GlCode.Blend);
        Gl.Enable(GlCode.DepthTest);
        Gl.DepthFunc(GlCode.LessOrEqual);
        PassMeter.Start("shadow", shot.IsForTexture);
        _shadows.Draw(shot, _draws);
        if (isFirst)
        {
            PassMeter.Start("depths", shot.IsForTexture);
            _depths.Draw(shot.Camera, target);
        }

        target.Bind();
        PassMeter.Start("clear", shot.IsForTexture);
        Clear(shot, isFirst);
        _meshes.Begin(shot);
        _primed.Clear();
        if (PrimesDepth && !s_hidesNothing)
        {
            PassMeter.Start("prime", shot.IsForTexture);
            PrimeDepth(shot, CollectionsMarshal.AsSpan(_draws.Opaque));
        }

        PassMeter.Start("solid", shot.IsForTexture);
        Gl.DepthFunc(s_hidesNothing ? GlCode.Always : GlCode.LessOrEqual);
        DrawOpaque(CollectionsMarshal.AsSpan(_draws.Opaque));
        Gl.DepthFunc(GlCode.LessOrEqual);

        Gl.DepthMask(0);
        if (shot.Camera.ClearMode == ClearMode.Sky)
        {
            PassMeter.Start("sky", shot.IsForTexture);
            DrawSky(shot);
        }

        PassMeter.Start("seeThrough", shot.IsForTexture);
        _quads.Trimmed = 0;
        DrawSeeThrough(shot, target.Size);
        PassMeter.Stop();
        Gl.DepthMask(1);
        Gl.Disable(GlCode.DepthTest);
        Gl.BindVertexArray(_noInputs);
    }

    /// <summary>True if it freed any mesh.</summary>
    public bool EndFrame() => _batcher.EndFrame();

    /// <summary>
    /// Lays down the depth of the runs of large solid meshes, floors aside, that cover much of the picture with few triangles,
    /// so that of their own pixels and of those behind them only the nearest are shaded: a software driver shades every pixel
    /// that passes the depth test, and a broad mesh of few triangles, such as the one round a stage's floor, covers much of
    /// itself. The depth is worked out by the same sums as the shaded pass's, so that pass finds it equal where the mesh is in
    /// front and the picture comes out the same. Each triangle laid costs the drawing thread what it costs in the shaded
    /// pass, and most runs of many triangles hide little, so only those of at least <see cref="PictureATriangle"/> are laid.
    /// </summary>
    private void PrimeDepth(in Shot shot, ReadOnlySpan<MeshDraw> draws)
    {
        foreach (ref readonly var draw in draws)
        {
            // A run cannot cover more than the whole picture, so one of too many triangles is not looked at further.
            var least = PictureATriangle * draw.TriangleCount;
            if (least <= 1 && draw.Mesh.Bounds.Size.Length() >= MeshPart.LeastSplitSize && !DrawList.IsFloor(draw)
                && ShareOfPicture(draw, shot) >= least)
            {
                _primed.Add(draw);
            }
        }

        if (_primed.Count == 0)
        {
            return;
        }

        Gl.ColorMask(0, 0, 0, 0);
        _depthOnly.Use();
        _depthOnly.Set("uWorldToClip", shot.WorldToClip);
        _batcher.Draw(CollectionsMarshal.AsSpan(_primed), shot.IsForTexture);
        Gl.ColorMask(1, 1, 1, 1);
    }

    /// <summary>How much of the picture, at most, the run's parts in view cover: the box round them, within it.</summary>
    private static float ShareOfPicture(in MeshDraw draw, in Shot shot)
    {
        var (view, worldToClip) = (shot.View, shot.WorldToClip);
        var (end, min, max) = (draw.FirstIndex + draw.IndexCount, new Vector2(1), new Vector2(-1));
        foreach (var part in draw.Mesh.Parts)
        {
            if (part.FirstIndex < end && part.EndIndex > draw.FirstIndex
                && part.Bounds.Transformed(draw.LocalToWorld) is var bounds && view.Sees(bounds))
            {
                var seen = GlowArea.Of(bounds, worldToClip);
                (min, max) = (Vector2.Min(min, seen.Min), Vector2.Max(max, seen.Max));
            }
        }

        (min, max) = (Vector2.Max(min, new Vector2(-1)), Vector2.Min(max, new Vector2(1)));
        return max.X > min.X && max.Y > min.Y ? (max.X - min.X) * (max.Y - min.Y) / 4 : 0;
    }

    /// <summary>Where the driver fills in pixels on threads of its own, each part goes to them as soon as it is sent.</summary>
    private void DrawOpaque(ReadOnlySpan<MeshDraw> draws)
    {
        var (first, triangles) = (0, 0);
        for (var i = 0; i < draws.Length; i++)
        {
            triangles += draws[i].TriangleCount;
            var endsBatch = i + 1 == draws.Length || !draws[i].BatchesWith(draws[i + 1]);
            if (_sendsInParts && endsBatch && triangles >= TrianglesAPart)
            {
                _meshes.Draw(draws[first..(i + 1)]);
                Gl.Flush();
                (first, triangles) = (i + 1, 0);
            }
        }

        _meshes.Draw(draws[first..]);
    }

    private void FindGlow(in Shot shot)
    {
        var (view, worldToClip) = (shot.View, shot.WorldToClip);
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(_draws.Opaque))
        {
            Glow.Add(draw, view, worldToClip);
        }
    }

    private static void Clear(in Shot shot, bool isFirst)
    {
        var color = shot.Camera.Background;
        color = shot.IsForTexture ? color.WithAlpha(1) * color.A : color.WithAlpha(1);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        // The sky is drawn wherever the solid meshes leave the far plane, so it covers the whole colour anyway.
        var clearsColor = shot.Camera.ClearMode == ClearMode.Color || (isFirst && shot.Camera.ClearMode != ClearMode.Sky);
        Gl.Clear(GlCode.DepthBit | (clearsColor ? GlCode.ColorBit : 0));
    }

    private void DrawSky(in Shot shot)
    {
        var view = shot.View;
        _sky.Use();
        _sky.Set("uForward", view.Forward);
        _sky.Set("uRight", view.Right * view.Spread.X);
        _sky.Set("uUp", view.Up * view.Spread.Y * (shot.IsForTexture ? -1 : 1));
        _sky.Set("uToSun", shot.SunRotation * Vector3.Back);
        _sky.Set("uSunColor", shot.SunColor);
        _sky.Set("uZenith", shot.Atmosphere.Zenith);
        _sky.Set("uHorizon", shot.Atmosphere.Horizon);
        _sky.Set("uNadir", shot.Atmosphere.Nadir);
        Gl.BindVertexArray(_noInputs);
        Gl.DrawFullScreen();
    }

    private void DrawSeeThrough(in Shot shot, (int Width, int Height) size)
    {
        Gl.Enable(GlCode.Blend);
        Gl.BlendFunc(GlCode.One, GlCode.OneMinusSourceAlpha);
        foreach (var draw in _draws.SeeThrough)
        {
            if (draw.Quads is not null)
            {
                _quads.Add(draw.Quads, shot, size);
            }
            else
            {
                _quads.Flush(shot);
                _meshes.Draw([draw.Mesh]);
            }
        }

        _quads.Flush(shot);
        Gl.Disable(GlCode.Blend);
    }
}
