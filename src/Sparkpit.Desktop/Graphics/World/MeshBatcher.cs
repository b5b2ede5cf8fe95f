using System.Runtime.InteropServices;

namespace Sparkpit.Desktop.Graphics;

/// <summary>Sends meshes to the graphics card, one call for each run of them that share a mesh and a material.</summary>
internal sealed unsafe class MeshBatcher
{
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(mesh));
    private readonly List<Matrix4x4> _instances = [];
    private readonly int _instanceBuffer = Gl.Create(Gl.GenBuffers);

    public int Count => _meshes.Count;

    /// <summary>Without <paramref name="prepare"/> only the shape is drawn, so meshes batch whatever their paint.</summary>
    public void Draw(ReadOnlySpan<MeshDraw> draws, bool upsideDown, Action<MeshDraw>? prepare = null)
    {
        _instances.Clear();
        foreach (ref readonly var draw in draws)
        {
            // A pose leaves this corner of its matrix unused, so the blend rides in it.
            _instances.Add(draw.LocalToWorld with { M14 = draw.Mesh.BlendShape is null ? 0 : draw.Blend });
        }

        Gl.Upload<Matrix4x4>(GlCode.ArrayBuffer, _instanceBuffer, CollectionsMarshal.AsSpan(_instances), GlCode.StreamDraw);
        for (int first = 0, end = 0; first < draws.Length; first = end)
        {
            ref readonly var draw = ref draws[first];
            while (end < draws.Length && (prepare is null ? HasShapeOf(draw, draws[end]) : draw.BatchesWith(draws[end])))
            {
                end++;
            }

            prepare?.Invoke(draw);
            Gl.Switch(GlCode.CullFace, !draw.Material.IsDoubleSided);
            Gl.FrontFace(draw.IsMirrored == upsideDown ? GlCode.Clockwise : GlCode.CounterClockwise);
            _meshes[draw.Mesh].Draw(draw.FirstIndex, draw.IndexCount, _instanceBuffer, first, end - first);
        }

        Gl.Disable(GlCode.CullFace);
    }

    private static bool HasShapeOf(in MeshDraw draw, in MeshDraw other) =>
        draw.Mesh == other.Mesh && draw.IsMirrored == other.IsMirrored && draw.DrawsTheSameRunAs(other)
        && draw.Material.IsDoubleSided == other.Material.IsDoubleSided;

    /// <summary>Frees the mesh's copy at once, for a mesh that is drawn only once.</summary>
    public void Free(Mesh mesh) => _meshes.Free(mesh);

    /// <summary>True if it freed any mesh.</summary>
    public bool EndFrame() => _meshes.EndFrame();
}
