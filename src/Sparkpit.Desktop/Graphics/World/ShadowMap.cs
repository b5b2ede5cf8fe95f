using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// The depth of everything that casts a shadow, as the sun sees it. It stays bound to a texture unit of its own.
/// </summary>
internal sealed unsafe class ShadowMap
{
    private const int TextureUnit = 1;

    // Left empty, so that whatever lies beyond the map reads as lit.
    private const int Margin = 2;

    // As a share of the picture's height, across the corners of the box round what the stand-in leaves out. Larger, as in the
    // garage or a picture of a part, a stand-in would visibly darken a wheel's own lugs and rims, or take the shadows of a
    // shell's lamps and bolts off it; in a fight the wheels are about two thirds of this.
    private const float LargestStandIn = 0.115f;

    private readonly ShaderProgram _shader = new("Shadow");
    private readonly int _framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly MeshBatcher _batcher;
    private readonly int _size;
    private readonly bool _castsStandIns;
    private Matrix4x4 _worldToMap;
    private Vector4 _settings;

    public ShadowMap(MeshBatcher batcher, Quality quality)
    {
        (_batcher, _size, _castsStandIns) = (batcher, quality.ShadowMapSize, quality.CastsStandIns);
        Gl.ActiveTexture(GlCode.Texture0 + TextureUnit);
        var depth = new GpuTexture();
        Gl.TexImage2D(GlCode.Texture2D, 0, GlCode.Depth16, _size, _size, 0, GlCode.Depth, GlCode.UnsignedInt, null);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.CompareMode, GlCode.CompareToTexture);
        Gl.ActiveTexture(GlCode.Texture0);
        Gl.BindFramebuffer(GlCode.Framebuffer, _framebuffer);
        Gl.FramebufferTexture2D(GlCode.Framebuffer, GlCode.DepthAttachment, GlCode.Texture2D, depth.Name, 0);
        Gl.DrawBuffer(GlCode.None);
        Gl.ReadBuffer(GlCode.None);
    }

    public void Draw(in Shot shot, DrawList draws)
    {
        _settings = new Vector4(0, 0, 0, 1 / shot.ShadowDistance);
        var worldToSun = Matrix4x4.CreateFromQuaternion(shot.SunRotation.Inverted);
        if (shot.ShadowStrength <= 0 || ShadowArea.Fit(shot, draws, worldToSun, _size) is not { } area)
        {
            return;
        }

        var worldToClip =
            worldToSun * Matrix4x4.CreateTranslation(-area.Center) * Matrix4x4.CreateScale(Vector3.One / area.Extents);
        _worldToMap = worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        _settings = _settings with { X = shot.ShadowStrength, Y = 1f / _size, Z = area.Size.X / _size };

        Gl.BindFramebuffer(GlCode.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, _size, _size);
        Gl.Clear(GlCode.DepthBit);
        Gl.Enable(GlCode.ScissorTest);
        Gl.Scissor(Margin, Margin, _size - (2 * Margin), _size - (2 * Margin));
        _shader.Use();
        _shader.Set("uWorldToClip", worldToClip);
        var casters = CollectionsMarshal.AsSpan(draws.ShadowCasters);
        if (_castsStandIns)
        {
            var view = shot.View;
            foreach (ref var caster in casters)
            {
                if (caster.Mesh.ShadowStandIn is { } standIn && caster.IsWhole)
                {
                    var depth = Vector3.Dot(caster.Bounds.Center - view.Position, view.Forward);
                    var loss = caster.Bounds.Size.Length() * caster.Mesh.StandInLoss;
                    caster = loss < LargestStandIn * 2 * view.Spread.Y * depth ? caster.Of(standIn) : caster;
                }
            }

            // Near and far copies of a mesh now take turns. Depth alone comes out the same in any order, so they can batch again.
            casters.Sort(static (a, b) => ShapeOf(a).CompareTo(ShapeOf(b)));
        }

        var sent = Gl.Triangles;
        _batcher.Draw(casters, upsideDown: false);
        Gl.ShadowTriangles += Gl.Triangles - sent;
        Gl.Disable(GlCode.ScissorTest);
    }

    private static (int Mesh, int Run, bool IsMirrored, bool IsDoubleSided) ShapeOf(in MeshDraw draw) =>
        (RuntimeHelpers.GetHashCode(draw.Mesh), draw.FirstIndex, draw.IsMirrored, draw.Material.IsDoubleSided);

    public void Describe(ShaderProgram shader)
    {
        shader.SetTextureUnit("uShadowMap", TextureUnit);
        shader.Set("uWorldToShadow", _worldToMap);
        shader.Set("uShadow", _settings);
    }
}
