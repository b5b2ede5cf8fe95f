namespace Sparkpit.Engine.Navigation;

/// <summary>
/// Where agents can drive, baked once from the colliders on and under its entity. It moves and turns with that entity.
/// Left out are triggers, and whatever belongs to a body, an obstacle or another surface further down.
/// </summary>
public sealed class NavSurface : Component
{
    private readonly List<Footprint> _footprints = [];
    private Vector3 _origin;
    private Quaternion _rotation;

    /// <summary>The running surfaces.</summary>
    public static IReadOnlyList<NavSurface> All => NavWorld.Current.Surfaces;

    [Authored] public NavAreas Area { get; set; } = NavAreas.Walkable;

    /// <summary>The mask of the layers that count at all.</summary>
    [Authored] public int SolidLayers { get; set; } = ~0;

    /// <summary>The mask of those whose tops can be driven on; the rest only get in the way.</summary>
    [Authored] public int FloorLayers { get; set; } = ~0;

    /// <summary>How far the surface keeps from walls, drops and obstacles.</summary>
    [Authored] public float AgentRadius { get; set; } = 1;

    [Authored] public float AgentHeight { get; set; } = 1.5f;

    /// <summary>The highest ledge that an agent drives over.</summary>
    [Authored] public float StepHeight { get; set; } = 0.35f;

    /// <summary>In degrees.</summary>
    [Authored] public float SteepestSlope { get; set; } = 40;

    internal NavGrid Grid { get; private set; } = null!;

    internal Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - _origin, Quaternion.Conjugate(_rotation));

    internal Vector3 ToWorld(Vector3 point) => _origin + Vector3.Transform(point, _rotation);

    /// <summary>Follows the entity, bakes if that has not been done, and carves anew if the obstacles have changed.</summary>
    internal void Refresh(List<NavObstacle> obstacles)
    {
        (_origin, _rotation) = (Entity.Position, Entity.Rotation);
        Grid ??= new NavGrid(SurfaceBaker.Bake(this));
        _footprints.Clear();
        foreach (var obstacle in obstacles)
        {
            var footprint = obstacle.FootprintOn(this);
            if (Grid.Field.Overlaps(footprint.Center.Plan, footprint.Reach))
            {
                _footprints.Add(footprint);
            }
        }

        Grid.Carve(_footprints);
    }

    protected override void OnEnable() => NavWorld.Changing.Surfaces.Add(this);

    // Baking now keeps it out of the first query, which may come in the thick of the action.
    protected override void OnStart() => NavWorld.UpToDate();

    protected override void OnDisable() => NavWorld.Changing.Surfaces.Remove(this);
}
