namespace Sparkpit.Engine.Physics;

/// <summary>
/// Ties the <see cref="Body"/> on its entity to another; the two then no longer collide. The poses that they have at the first
/// step after being connected are the joint's rest. Without a connected body the joint is slack.
/// </summary>
public abstract class Joint : Component
{
    [Authored] private Body? _connectedBody;
    private JointSolver? _solver;
    private Pose? _rest;

    private protected Joint()
    {
    }

    public Body? ConnectedBody
    {
        get => _connectedBody.OrNull();
        set
        {
            if (_connectedBody != value)
            {
                Release();
                (_connectedBody, _rest) = (value, null);
            }
        }
    }

    /// <summary>The pivot, in the entity's space.</summary>
    [Authored] public Vector3 Anchor { get; set; }

    /// <summary>
    /// Multiplies the own body's inverse mass and inertia in this joint: above 1 it seems lighter to the other.
    /// </summary>
    [Authored] public float MassScale { get; set; } = 1;

    /// <summary>The same for the connected body: at 0, nothing that happens to the own body can move it.</summary>
    [Authored] public float ConnectedMassScale { get; set; } = 1;

    /// <summary>False for a link that leaves the body free to go its own way.</summary>
    internal virtual bool IsRigid => true;

    /// <summary>The own body's present pose in the space of its rest pose; none while the joint is not in force.</summary>
    private protected Pose Displacement =>
        _solver is null ? Pose.Identity : (_solver.Connected.Actor.Pose * _rest!.Value).Inverted * _solver.Own.Actor.Pose;

    private protected Vector3 Pivot => Anchor * Entity.WorldScale;

    protected override void OnEnable() => PhysicsWorld.Current.Joints.Add(this);

    protected override void OnDisable()
    {
        Release();
        PhysicsWorld.Current.Joints.Remove(this);
    }

    internal void Release()
    {
        _solver?.Remove();
        _solver = null;
    }

    internal void BeforeSolve()
    {
        if (_solver is null && _connectedBody is { IsRunning: true } connected
            && Entity.Get<Body>() is { IsRunning: true } own && own != connected)
        {
            _rest ??= connected.Actor.Pose.Inverted * own.Actor.Pose;
            _solver = new JointSolver(this, own, connected);
        }
    }

    /// <summary>Puts back a body that a violent blow has torn farther off than the solver could mend.</summary>
    internal void AfterSolve()
    {
        const float Slack = 0.04f;
        const float SlackDegrees = 5;
        if (_solver is not { Own.IsKinematic: false } || !IsRigid)
        {
            return;
        }

        var (pivot, actual) = (Pivot, Displacement);
        var (shift, turn) = ((actual * pivot) - pivot, actual.Rotation);
        var allowed = Nearest(new Pose(shift, turn));
        var keptShift = Vector3.MoveTowards(allowed.Position, shift, Slack);
        var keptTurn = Quaternion.RotateTowards(allowed.Rotation, turn, SlackDegrees);
        if (keptShift != shift || keptTurn != turn)
        {
            var kept = new Pose(pivot + keptShift - (keptTurn * pivot), keptTurn);
            _solver.Own.Actor.Place(_solver.Connected.Actor.Pose * _rest!.Value * kept);
        }
    }

    internal void Constrain(JointSolver solver, Pose own, Pose connected) =>
        Constrain(solver, own, connected * _rest!.Value, connected);

    /// <summary>Adds the rows for one substep, given the own body's pose, its rest pose and the connected body's pose.</summary>
    private protected abstract void Constrain(JointSolver solver, Pose own, Pose rest, Pose connected);

    /// <summary>The allowed shift and turn of the pivot that lie nearest to the given ones.</summary>
    private protected virtual Pose Nearest(Pose displacement) => Pose.Identity;
}
