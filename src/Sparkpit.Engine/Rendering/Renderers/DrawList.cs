using System.Runtime.CompilerServices;

namespace Sparkpit.Engine.Rendering;

/// <summary>
/// What one camera has to draw, culled and put in order. It is filled anew for each camera, without allocating.
/// </summary>
public sealed class DrawList
{
    private readonly List<MeshDraw> _meshes = [];

    /// <summary>
    /// Small meshes first, since they hide parts of the large ones, and then floors, which hide nothing that stands on them;
    /// those that batch lie side by side.
    /// </summary>
    public List<MeshDraw> Opaque { get; } = [];

    public List<SeeThroughDraw> SeeThrough { get; } = [];

    /// <summary>Includes those out of view, whose shadows may still fall into it.</summary>
    public List<MeshDraw> ShadowCasters { get; } = [];

    public void Fill(IReadOnlyList<Renderer> renderers, in CameraView view, int layerMask)
    {
        Opaque.Clear();
        SeeThrough.Clear();
        ShadowCasters.Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            if (Layers.Contains(layerMask, renderers[i].Entity.Layer))
            {
                Add(renderers[i], view);
            }
        }

        Opaque.Sort(static (a, b) => (IsFlat(a), BatchKey(a)).CompareTo((IsFlat(b), BatchKey(b))));
        ShadowCasters.Sort(static (a, b) => BatchKey(a).CompareTo(BatchKey(b)));
        SeeThrough.Sort();
    }

    /// <summary>A floor lies within a slab no thicker than this, and is wider than a mesh that is drawn whole.</summary>
    private const float FloorThickness = 0.1f;

    private static bool IsFlat(in MeshDraw draw) =>
        draw.Bounds.Size.Y <= FloorThickness && Math.Max(draw.Bounds.Size.X, draw.Bounds.Size.Z) >= MeshPart.LeastSplitSize;

    private static (float Size, int Mesh, int Material, int Run) BatchKey(in MeshDraw draw) => (
        draw.Mesh.Bounds.Size.LengthSquared(), RuntimeHelpers.GetHashCode(draw.Mesh), RuntimeHelpers.GetHashCode(draw.Material),
        draw.FirstIndex);

    private void Add(Renderer renderer, in CameraView view)
    {
        if (renderer is QuadRenderer { HasQuads: true } quads && view.Sees(quads.Bounds))
        {
            AddSeeThrough(renderer, view.WorldToViewport(quads.Bounds.Center).Z, default, quads);
        }

        _meshes.Clear();
        renderer.AddMeshes(_meshes);
        foreach (var draw in _meshes)
        {
            var isOpaque = draw.Material.Blend == Blend.Opaque;
            if (isOpaque && draw.CastsShadow)
            {
                ShadowCasters.Add(draw);
            }

            if (!view.Sees(draw.Bounds))
            {
                continue;
            }

            if (isOpaque)
            {
                draw.AddRunsSeen(Opaque, view);
            }
            else if (draw.Material.Color.A > 0)
            {
                AddSeeThrough(renderer, view.WorldToViewport(draw.Bounds.Center).Z, draw, null);
            }
        }
    }

    private void AddSeeThrough(Renderer renderer, float depth, in MeshDraw mesh, QuadRenderer? quads) =>
        SeeThrough.Add(new SeeThroughDraw(renderer.SortOrder, depth, SeeThrough.Count, mesh, quads));
}
