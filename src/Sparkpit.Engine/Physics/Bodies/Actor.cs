using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Sparkpit.Engine.Physics;

/// <summary>
/// Keeps one entity and one solver body in agreement: that of a <see cref="Physics.Body"/>, or of a collider without one.
/// A dynamic actor leads its entity, unless a script has moved the entity since; any other actor follows it.
/// </summary>
internal sealed class Actor
{
    /// <summary>A longer move within one step is a jump to a new place, which sweeps nothing aside.</summary>
    public const float LongestSweep = 2.5f;

    private const float LongestNudge = 0.25f;

    private readonly Action _onMoved;
    private PhysicsWorld? _world;
    private Pose _pose = Pose.Identity;
    private Pose _drawnFrom;
    private Pose _solved;
    private Pose _shown;
    private Pose _shownLocal;
    private Entity? _shownParent;
    private Vector3 _center;
    private int _joinedAtStep;
    private bool _moved;
    private bool _boundsAreStale;
    private bool _awaitsBounds;

    public Actor(Entity entity, Body? body)
    {
        (Entity, Body) = (entity, body);
        _onMoved = OnMoved;
    }

    public Entity Entity { get; }

    public Body? Body { get; }

    public RigidBody? Native { get; private set; }

    public List<Collider> Colliders { get; } = [];

    public bool IsDynamic => Body is { IsKinematic: false };

    public bool IsMover { get; private set; }

    /// <summary>Set for the step in which a kinematic body was told to move, so that the move is drawn smoothly.</summary>
    public bool Glides { get; set; }

    /// <summary>Of the centre of mass. During contact search, still the value from before the solve.</summary>
    public Vector3 Velocity { get; set; }

    public Vector3 AngularVelocity { get; set; }

    /// <summary>The simulated pose of the entity's origin.</summary>
    public Pose Pose
    {
        get
        {
            Follow();
            return Native is null ? Pose.Of(Entity) : _pose;
        }
    }

    /// <summary>The centre of mass in the entity's axes, which is the solver body's origin.</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            if (_center != value)
            {
                _center = value;
                Place(_pose, jump: true);
                Colliders.ForEach(static collider => collider.Refit());
            }
        }
    }

    private bool IsNew => _joinedAtStep == _world!.StepCount;

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - (_pose * _center));

    public void Join(PhysicsWorld world)
    {
        (_world, _joinedAtStep) = (world, world.StepCount);
        Native = world.Native.CreateRigidBody();
        Native.MotionType = MotionType.Static;
        Native.Damping = (0, 0);
        Native.Friction = 0;
        Place(_drawnFrom = _solved = Pose.Of(Entity), jump: true);
        RememberShown();
        Entity.Moved += _onMoved;
        if (Body is not null)
        {
            BecomeMover();
        }
        else
        {
            // Nothing sleeps, but scenery may: the solver then leaves it out of its sums and stops re-checking its boxes every
            // step. It wakes when it first moves and turns kinematic.
            world.Native.ForceSleepIsland(Native.Island);
        }
    }

    public void Leave()
    {
        while (Colliders.Count > 0)
        {
            Colliders[^1].Rehome();
        }

        Entity.Moved -= _onMoved;
        _world!.Movers.Remove(this);
        _world.Native.Remove(Native!);
        (Native, IsMover) = (null, false);
    }

    public void CatchUp()
    {
        Follow();
        if (Native is not null && !IsDynamic && _boundsAreStale && !_awaitsBounds)
        {
            _awaitsBounds = true;
            _world!.NoteStaleBounds(this);
        }
    }

    /// <summary>
    /// Brings the search tree's boxes in line with the pose, unless nothing that the filter accepts is among the shapes.
    /// Says whether the actor is done with, which one that has left the simulation is at once.
    /// </summary>
    public bool RefreshBoundsFor(QueryFilter? filter)
    {
        if (Native is null)
        {
            _awaitsBounds = false;
            return true;
        }

        if (filter is { } only && !Meets(only))
        {
            return false;
        }

        _awaitsBounds = false;
        RefreshBounds();
        return true;
    }

    /// <summary>Changes the simulated pose. Small nudges keep the solver's contacts, so that resting stays quiet.</summary>
    public void Place(Pose pose, bool jump = false)
    {
        jump |= Vector3.DistanceSquared(pose.Position, _pose.Position) > LongestNudge * LongestNudge;
        _pose = pose;
        if (Native is null)
        {
            return;
        }

        if (jump)
        {
            Native.Position = pose * _center;
            Native.Orientation = pose.Rotation;
        }
        else
        {
            WriteNative(pose);
        }
    }

    public void Show(float blend)
    {
        if (!IsDynamic && !Glides)
        {
            return;
        }

        var pose = blend >= 1 ? _pose : Blend(blend);
        if (pose != Pose.Of(Entity))
        {
            Entity.SetPose(pose.Position, pose.Rotation);
        }

        RememberShown();
    }

    public void ForgetLastStep() => (_drawnFrom, Glides) = (_pose, false);

    public void BeforeSolve(float seconds)
    {
        if (!IsDynamic)
        {
            Sweep(seconds);
        }

        var type = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        if (Native!.MotionType != type)
        {
            Native.MotionType = type;
        }

        Native.Velocity = Velocity;
        Native.AngularVelocity = AngularVelocity;
        RefreshBounds(always: Native.EnableCcd);
    }

    public void AfterSolve()
    {
        ref var data = ref Native!.Data;
        if (IsDynamic)
        {
            Quaternion rotation = data.Orientation;
            _pose = new Pose((Vector3)data.Position - (rotation * _center), rotation);
            (Velocity, AngularVelocity) = (data.Velocity, data.AngularVelocity);
        }
        else
        {
            (data.Position, data.Orientation) = (_pose * _center, _pose.Rotation);
        }

        _solved = _pose;
    }

    /// <summary>Goes back to where the last step left off, with the velocity that ends this step at the wanted pose.</summary>
    private void Sweep(float seconds)
    {
        var shift = (_pose * _center) - (_solved * _center);
        if (_pose == _solved || IsNew || shift.Length() > LongestSweep)
        {
            Velocity = AngularVelocity = Vector3.Zero;
            return;
        }

        Velocity = shift / seconds;
        AngularVelocity = Pose.Turn(_solved.Rotation, _pose.Rotation) / seconds;
        WriteNative(_solved);
    }

    private void Follow()
    {
        if (!_moved || Native is null)
        {
            _moved = false;
            return;
        }

        _moved = false;
        var now = Pose.Of(Entity);
        if (now == _shown)
        {
            return;
        }

        // The entity may stand at a drawn pose, so what an ancestor did to it is applied to the simulated one.
        var carried = IsDynamic && (Entity.Parent != _shownParent || Pose.LocalOf(Entity) == _shownLocal);
        var change = now * _shown.Inverted;
        Place(carried && _shown != _pose ? change * _pose : now);
        if (!Time.InPhysicsStep || Vector3.Distance(now.Position, _shown.Position) > LongestSweep)
        {
            _drawnFrom = carried ? change * _drawnFrom : now;
        }

        RememberShown();
        if (IsNew)
        {
            _solved = _pose;
        }
        else if (!IsMover)
        {
            BecomeMover();
        }
    }

    private Pose Blend(float blend)
    {
        var rotation = Quaternion.Slerp(_drawnFrom.Rotation, _pose.Rotation, blend);
        return new Pose(Vector3.Lerp(_drawnFrom.Position, _pose.Position, blend), rotation);
    }

    private void WriteNative(Pose pose)
    {
        ref var data = ref Native!.Data;
        (data.Position, data.Orientation, _boundsAreStale) = (pose * _center, pose.Rotation, true);
    }

    private void RefreshBounds(bool always = false)
    {
        if (_boundsAreStale || always)
        {
            _boundsAreStale = false;
            var (tree, seconds) = (_world!.Native.DynamicTree, always ? Time.PhysicsDelta : 0);
            foreach (var shape in Native!.Shapes)
            {
                // The tree files a moving box with room to move in; one that is still inside its room needs no re-filing.
                shape.UpdateWorldBoundingBox(seconds);
                if (!tree.Nodes[((IDynamicTreeProxy)shape).NodePtr].ExpandedBox.Contains(shape.WorldBoundingBox))
                {
                    tree.Update(shape, seconds);
                }
            }
        }
    }

    private bool Meets(QueryFilter filter)
    {
        foreach (var shape in Native!.Shapes)
        {
            if (filter.Accepts(shape))
            {
                return true;
            }
        }

        return false;
    }

    private void RememberShown() => (_shown, _shownLocal, _shownParent) = (Pose.Of(Entity), Pose.LocalOf(Entity), Entity.Parent);

    private void BecomeMover()
    {
        IsMover = true;
        _world!.Movers.Add(this);
    }

    private void OnMoved()
    {
        if (!_moved)
        {
            _moved = true;
            _world!.NoteMoved(this);
        }
    }
}
