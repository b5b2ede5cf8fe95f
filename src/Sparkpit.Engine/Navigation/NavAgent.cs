namespace Sparkpit.Engine.Navigation;

/// <summary>
/// A place on the surfaces to find paths from. Given a destination it goes there at an even speed, avoiding nobody.
/// </summary>
public sealed class NavAgent : Component
{
    private readonly NavPath _route = new();
    private Vector3? _ownPosition;

    [Authored] public float Speed { get; set; } = 3.5f;

    /// <summary>Off, the agent has a position of its own and leaves the entity alone.</summary>
    [Authored] public bool MovesEntity { get; set; } = true;

    public Vector3? Destination { get; set; }

    public Vector3 Position => MovesEntity ? Entity.Position : _ownPosition ?? Entity.Position;

    public bool IsOnSurface => IsRunning && NavWorld.UpToDate().Locate(Position) is not null;

    public void Warp(Vector3 position)
    {
        _ownPosition = position;
        if (MovesEntity)
        {
            Entity.Position = position;
        }
    }

    /// <inheritdoc cref="NavQuery.FindPath"/>
    public bool FindPath(Vector3 to, NavPath path) => NavQuery.FindPath(Position, to, path);

    protected override void OnUpdate()
    {
        if (Destination is not { } destination || !FindPath(destination, _route))
        {
            return;
        }

        var (position, stride) = (_route.Corners[0], Speed * Time.Delta);
        for (var i = 1; i < _route.Corners.Count && stride > 0; i++)
        {
            var leg = _route.Corners[i] - position;
            position = Vector3.MoveTowards(position, _route.Corners[i], stride);
            stride -= leg.Length();
            if (MovesEntity && leg.Flat.LengthSquared() > 1e-6f)
            {
                Entity.Rotation = Quaternion.LookRotation(leg.Flat);
            }
        }

        Warp(position);
    }
}
