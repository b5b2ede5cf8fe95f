namespace Sparkpit.Arenas;

/// <summary>A platform that travels the length of a pole and back, at a speed drawn when it starts.</summary>
public abstract class PlatformGround : CarryingGround
{
    [Authored] public bool isFlipDirection;
    [Authored] public float stopDuration = 0.5f;
    [Authored] public RangeFloatValue randomSpeedRange = new(1, 2);

    /// <summary>Its mesh lies along its own z axis, and is as long as the travel.</summary>
    [Authored] public Entity steelPole = null!;
    [Authored] public Entity movingRoot = null!;

    private Shuttle? _shuttle;

    public bool IsAbleToMove => Travel.IsAbleToMove;

    /// <summary>Metres per second.</summary>
    public float Speed { get; set; }

    public float MovingDistance => Travel.MovingDistance;

    /// <summary>The pole's scale along its length.</summary>
    public float MovingRange
    {
        get => steelPole.LocalScale.Z;
        set => steelPole.LocalScale = steelPole.LocalScale with { Z = value };
    }

    /// <summary>Where the platform starts, from 0 at the origin to 1 at the destination.</summary>
    public float OriginPos
    {
        get => Travel.Fraction;
        set => movingRoot.Position = rb.Entity.Position = Travel.PointAt(value);
    }

    protected override Entity CarryingRoot => movingRoot;

    /// <summary>From the middle of the travel towards its origin, in the ground's own space.</summary>
    protected abstract Vector3 OriginSide { get; }

    private Shuttle Travel => _shuttle ?? CalcMovingPoint();

    protected override void OnStart()
    {
        _shuttle = CalcMovingPoint();
        Speed = randomSpeedRange.RandomRange();
        base.OnStart();
    }

    protected override void OnPhysicsStep()
    {
        if (_shuttle is { IsAbleToMove: true })
        {
            rb.MovePosition(_shuttle.Advance(Speed, stopDuration));
            movingRoot.Position = rb.Position;
        }
    }

    private Shuttle CalcMovingPoint()
    {
        var half =
            OriginSide * (steelPole.Require<MeshRenderer>().Mesh.Bounds.Extents.Z * MovingRange * (isFlipDirection ? -1 : 1));
        return new Shuttle(Entity.TransformPoint(half), Entity.TransformPoint(-half), rb.Entity.Position);
    }
}
