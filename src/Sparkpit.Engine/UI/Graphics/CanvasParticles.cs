/*
 * Rebuilds its mesh each frame while particles live, one quad a particle, from the system that
 * OnWake fetches from the same entity. OnLateUpdate voids the mesh, and BuildMesh runs when it is
 * next asked for.
 */
namespace Sparkpit.Engine.UI;

/// <summary>
/// Draws the <see cref="ParticleSystem"/> on its entity in canvas order. That system's measures are canvas units.
/// </summary>
public sealed class CanvasParticles : Graphic
{
    private ParticleSystem _system = null!;
    private bool _wasShowing;

    /// <summary>Drawn in place of the material's texture.</summary>
    [Authored] public Sprite? Sprite { get; set; }

    protected override void OnWake()
    {
        base.OnWake();
        _system = Entity.Require<ParticleSystem>();
        Material ??= _system.Material.Blend == Blend.Additive ? new CanvasMaterial { IsAdditive = true } : null;
    }

    protected override void OnLateUpdate()
    {
        // The frame after the last particle has gone still needs one rebuild, or its quad would
        // stay on show.
        if (_system.Count > 0 || _wasShowing)
        {
            InvalidateMesh();
        }

        _wasShowing = _system.Count > 0;
    }

    protected override void BuildMesh(CanvasMesh mesh)
    {
        var picture = Sprite?.Picture(Canvas.Scale) ?? Picture.Of(_system.Material.Texture ?? Texture.White);
        foreach (ref readonly var particle in _system.Particles)
        {
            var (across, along) = _system.AxesOf(particle, particle.Velocity.XY, scale: 1);
            // The corners start at plus or minus 1 and serve as factors for the two axes: (-1, 1)
            // ends at the position minus across plus along.
            mesh.Add(new Rect(-1, -1, 2, 2), picture, _system.ColorOf(particle) * Color);
            foreach (ref var vertex in mesh.Vertices[^4..])
            {
                vertex.Position = (particle.Position.XY + (across * vertex.Position.X) + (along * vertex.Position.Y)).WithZ();
            }
        }
    }
}
