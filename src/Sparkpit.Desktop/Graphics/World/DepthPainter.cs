/*
 * Draws each depth pass of a camera into the borrowed buffers, then resolves their colour into the
 * pass's own texture. The batcher gets no prepare step, so the uniforms set before the draw hold
 * for all the meshes of a pass.
 */
using System.Runtime.InteropServices;

namespace Sparkpit.Desktop.Graphics;

/// <summary>Carries out a camera's <see cref="DepthPass"/>es.</summary>
internal sealed unsafe class DepthPainter(MeshBatcher batcher, TextureCache textures)
{
    private readonly List<MeshDraw> _draws = [];

    // Most runs never need it.
    private ShaderProgram Shader => field ??= new ShaderProgram("Depth");

    /// <summary>Borrows the camera's buffers, so the camera has to clear them afterwards.</summary>
    public void Draw(Camera camera, MultisampleTarget buffers)
    {
        foreach (var pass in camera.DepthPasses)
        {
            var target = textures.TargetOf(pass.TargetFor((int)camera.PixelSize.X, (int)camera.PixelSize.Y));
            var shot = new Shot(camera, target.Aspect, isForTexture: true, sun: null, Atmosphere.Default);
            buffers.Bind();
            Gl.ClearColor(pass.Background.R, pass.Background.G, pass.Background.B, pass.Background.A);
            Gl.Clear(GlCode.ColorBit | GlCode.DepthBit);
            Shader.Use();
            Shader.Set("uWorldToClip", shot.WorldToClip);
            Shader.Set("uRight", shot.View.Right);
            Shader.Set("uUp", shot.View.Up);
            Shader.Set("uMode", new Vector4(1 / shot.View.Far, pass.WithNormals ? 1 : 0, 0, 0));
            // The list is shared by all passes, so the last one's meshes must go before these are
            // added.
            _draws.Clear();
            pass.AddMeshes(_draws);
            // This has to agree with isForTexture above: it swaps which winding counts as the
            // front, and so which faces are culled.
            batcher.Draw(CollectionsMarshal.AsSpan(_draws), upsideDown: true);
            buffers.ResolveInto(target);
        }
    }
}
