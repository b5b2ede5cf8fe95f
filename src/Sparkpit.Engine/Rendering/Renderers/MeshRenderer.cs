namespace Sparkpit.Engine.Rendering;

/// <summary>Draws a mesh at its entity's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public const float FullBlendWeight = 100;

    [Authored] public Mesh Mesh { get; set; } = null!;

    /// <summary>How far the mesh has moved to its blend shape, from 0 to <see cref="FullBlendWeight"/>.</summary>
    [Authored] public float BlendWeight { get; set; }

    /// <summary>Floors and far scenery have nothing to shade: switching this off for them saves time.</summary>
    [Authored] public bool CastsShadow { get; set; } = true;

    public override Bounds Bounds => Mesh.Bounds.Transformed(Entity.LocalToWorld);

    /// <summary>Around every mesh of a tree, dormant or live; empty at the root's position when there is none.</summary>
    public static Bounds BoundsOf(Entity root) => ShownIn(root)
        .Select(renderer => renderer.Bounds)
        .DefaultIfEmpty(new Bounds(root.Position, Vector3.Zero))
        .Aggregate((all, next) => all.Including(next));

    /// <summary>The renderers of a tree that would be drawn if its root were in a scene.</summary>
    public static IEnumerable<MeshRenderer> ShownIn(Entity root) =>
        root.GetAll<MeshRenderer>().Where(renderer => renderer.Enabled)
            .Concat(root.Children.Where(child => child.Active).SelectMany(ShownIn));

    internal override void AddMeshes(List<MeshDraw> draws) =>
        draws.Add(new MeshDraw(Mesh, Material, Entity.LocalToWorld, BlendWeight / FullBlendWeight, CastsShadow));
}
