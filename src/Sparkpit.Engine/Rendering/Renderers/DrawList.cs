using System.Runtime.CompilerServices;

namespace Sparkpit.Engine.Rendering;

/// <summary>
/// What one camera has to draw, culled and put in order. It is filled anew for each camera, without allocating.
/// </summary>
public sealed class DrawList
{
    private readonly List<MeshDraw> _meshes = [];
    private readonly List<Keyed> _order = [];
    private readonly List<MeshDraw> _sorted = [];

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

        Sort(Opaque, floorsLast: true);
        Sort(ShadowCasters, floorsLast: false);
        SeeThrough.Sort();
    }

    /// <summary>A floor lies within a slab no thicker than this, and is wider than a mesh that is drawn whole.</summary>
    private const float FloorThickness = 0.1f;

    /// <summary>Whether it is drawn after all the other solid meshes, as a floor, since it hides nothing that stands on it.</summary>
    public static bool IsFloor(in MeshDraw draw) =>
        draw.Bounds.Size.Y <= FloorThickness && Math.Max(draw.Bounds.Size.X, draw.Bounds.Size.Z) >= MeshPart.LeastSplitSize;

    private static SortKey KeyOf(in MeshDraw draw, bool floorsLast) => new(
        floorsLast && IsFloor(draw), draw.Mesh.Bounds.Size.LengthSquared(), RuntimeHelpers.GetHashCode(draw.Mesh),
        RuntimeHelpers.GetHashCode(draw.Material), draw.FirstIndex);

    /// <summary>
    /// Sorts small keys rather than the draws themselves, which are large to copy into every comparison and swap; the sort
    /// makes the same comparisons either way, so the order comes out the same.
    /// </summary>
    private void Sort(List<MeshDraw> draws, bool floorsLast)
    {
        _order.Clear();
        for (var i = 0; i < draws.Count; i++)
        {
            _order.Add(new Keyed(KeyOf(draws[i], floorsLast), i));
        }

        _order.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        _sorted.Clear();
        foreach (var keyed in _order)
        {
            _sorted.Add(draws[keyed.Index]);
        }

        draws.Clear();
        draws.AddRange(_sorted);
    }

    private readonly record struct SortKey(bool IsFloor, float Size, int Mesh, int Material, int Run) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other)
        {
            var order = IsFloor.CompareTo(other.IsFloor);
            order = order != 0 ? order : Size.CompareTo(other.Size);
            order = order != 0 ? order : Mesh.CompareTo(other.Mesh);
            order = order != 0 ? order : Material.CompareTo(other.Material);
            return order != 0 ? order : Run.CompareTo(other.Run);
        }
    }

    private readonly record struct Keyed(SortKey Key, int Index);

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
