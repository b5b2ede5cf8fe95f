namespace Sparkpit.Arenas;

/// <summary>Slides a saw back and forth along its own x axis, setting off towards its left.</summary>
public class SawBlade : Component
{
    /// <summary>Kept between the travel and each end of the rail.</summary>
    public const float SAW_WIDTH = 1.1f;

    /// <summary>Its mesh lies along its own z axis.</summary>
    [Authored] public Entity sawRail = null!;
    [Authored] public Body rb = null!;
    [Authored] public float stopDuration = 0.5f;
    [Authored] public float speed;
    [Authored] public bool isFlipDirection;

    private Shuttle? _shuttle;

    public bool IsAbleToMove => Travel.IsAbleToMove;

    /// <summary>Metres per second.</summary>
    public float Speed { get => speed; set => speed = value; }

    public float MovingDistance => Travel.MovingDistance;

    /// <summary>The rail's scale along its length.</summary>
    public float MovingRange
    {
        get => sawRail.LocalScale.Z;
        set => sawRail.LocalScale = sawRail.LocalScale with { Z = value };
    }

    /// <summary>Where the saw starts, from 0 at the origin to 1 at the destination.</summary>
    public float OriginPos
    {
        get => Travel.Fraction;
        set => rb.Entity.Position = Travel.PointAt(value);
    }

    private Shuttle Travel => _shuttle ?? MeasureRail();

    protected override void OnStart() => _shuttle = MeasureRail();

    protected override void OnPhysicsStep()
    {
        if (_shuttle is { IsAbleToMove: true })
        {
            rb.Entity.Position = _shuttle.Advance(speed, stopDuration);
        }
    }

    private Shuttle MeasureRail()
    {
        var reach = (sawRail.Require<MeshRenderer>().Mesh.Bounds.Extents.Z * MovingRange) - SAW_WIDTH;
        var half = (isFlipDirection ? Vector3.Left : Vector3.Right) * reach;
        return new Shuttle(Entity.TransformPoint(half), Entity.TransformPoint(-half), rb.Entity.Position);
    }
}
