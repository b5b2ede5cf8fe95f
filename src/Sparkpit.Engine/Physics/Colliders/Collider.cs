using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Sparkpit.Engine.Physics;

/// <summary>
/// A volume that blocks, or as a trigger only reports what is inside it. It belongs to the nearest <see cref="Physics.Body"/>
/// on or above its entity; without one it stands fixed, or follows its entity. Switching it off sends no exit notices.
/// </summary>
public abstract class Collider : Component
{
    private readonly Action _onMoved;
    private readonly List<RigidBodyShape> _shapes = [];
    [Authored] private bool _isTrigger;
    [Authored] private Vector3 _center;
    private List<Collider>? _ignored;
    private Actor? _ownActor;
    private (Pose Pose, Vector3 Scale) _placing;
    private bool _queued;
    private bool _reshaped;

    private protected Collider() => _onMoved = Queue;

    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger != value)
            {
                Rehome();
                _isTrigger = value;
            }
        }
    }

    /// <summary>In the entity's space.</summary>
    public Vector3 Center
    {
        get => _center;
        set => Reshape(ref _center, value);
    }

    /// <summary>The body that this collider is part of, if any.</summary>
    public Body? Body => Actor is null ? Entity.GetInParent<Body>() : Actor.Body;

    /// <summary>The world box around the collider, also while it is switched off.</summary>
    public Bounds Bounds => WorldVolume.Bounds;

    internal Actor? Actor { get; private set; }

    /// <summary>Counts up in the order in which colliders first ran; results and notices are ordered by it.</summary>
    internal int Id { get; private set; }

    /// <summary>Changes when the collider is switched off, which voids its contacts.</summary>
    internal int Life { get; private set; }

    /// <summary>The volume in the space of the actor's entity, without that entity's scale.</summary>
    internal Volume Fitted { get; private set; }

    /// <summary>Where the last overlap search saw the collider, if it was running then.</summary>
    internal Vector3? LastSeenAt { get; set; }

    /// <summary>The number of the last overlap query that found the collider, which then tests no more of its shapes.</summary>
    internal long FoundBy { get; set; }

    private Volume WorldVolume => Describe(new Pose(Entity.TransformPoint(_center), Entity.Rotation), Entity.WorldScale);

    /// <summary>The nearest point of the volume, or the point itself when inside. A hollow mesh counts as its hull.</summary>
    public Vector3 ClosestPoint(Vector3 point) => WorldVolume.ClosestPoint(point);

    /// <summary>Appends the surface in world space, three corners to a triangle; Cross(b - a, c - a) points outwards.</summary>
    public virtual void CollectTriangles(List<Vector3> corners) => VolumeSurface.Collect(WorldVolume, corners);

    protected sealed override void OnEnable()
    {
        Id = Id == 0 ? ++PhysicsWorld.Current.CollidersCreated : Id;
        Entity.Moved += _onMoved;
        Queue();
    }

    protected sealed override void OnDisable()
    {
        Life++;
        LastSeenAt = null;
        Entity.Moved -= _onMoved;
        Rehome();
    }

    protected sealed override void OnHierarchyChanged() => Rehome();

    internal bool Ignores(Collider other) => _ignored is not null && _ignored.Contains(other);

    internal void SetIgnored(Collider other, bool ignore)
    {
        _ignored ??= [];
        _ignored.RemoveAll(entry => entry == other || entry.IsDestroyed);
        if (ignore)
        {
            _ignored.Add(other);
            Rehome();
        }
    }

    /// <summary>
    /// Leaves the solver, dropping its cached contacts. A running collider finds its body anew at the next sync.
    /// </summary>
    internal void Rehome()
    {
        if (Actor is { } actor)
        {
            RemoveShapes();
            Actor = null;
            actor.Colliders.Remove(this);
            actor.Body?.NoteShapeChanged();
            PhysicsWorld.Current.Triggers.Remove(this);
            if (actor == _ownActor)
            {
                actor.Leave();
            }
        }

        Queue();
    }

    internal void CatchUp()
    {
        _queued = false;
        if (!IsRunning)
        {
            return;
        }

        var actor = Actor ?? Settle();
        var placing = (PoseWithin(actor.Entity), Entity.WorldScale);
        if (_reshaped || placing != _placing)
        {
            (_placing, _reshaped) = (placing, false);
            Fitted = Describe(_placing.Pose, _placing.Scale);
            Refit();
            if (!_isTrigger)
            {
                actor.Body?.NoteShapeChanged();
            }
        }
    }

    /// <summary>Brings the solver's shapes in line with the volume and the centre of mass.</summary>
    internal void Refit()
    {
        var world = PhysicsWorld.Current;
        var volume = Fitted with { Pose = Fitted.Pose with { Position = Fitted.Pose.Position - Actor!.Center } };
        if (_shapes is [VolumeShape convex])
        {
            convex.Volume = volume;
            world.Native.DynamicTree.Update(convex);
            return;
        }

        RemoveShapes();
        CreateShapes(volume, _shapes);
        foreach (var shape in _shapes)
        {
            Actor.Native!.AddShape(shape, MassInertiaUpdateMode.Preserve);
            world.CollidersByShape[shape.ShapeId] = this;
        }

        world.NoteShapesFiled();
    }

    /// <summary>The volume when <see cref="Center"/> is at the pose and the entity has that world scale.</summary>
    private protected abstract Volume Describe(Pose pose, Vector3 scale);

    private protected virtual void CreateShapes(Volume volume, List<RigidBodyShape> shapes) =>
        shapes.Add(new VolumeShape(this, volume));

    private protected void Reshape<T>(ref T setting, T value)
    {
        (setting, _reshaped) = (value, true);
        Queue();
    }

    private Actor Settle()
    {
        var world = PhysicsWorld.Current;
        Actor = Body.Holding(Entity)?.Actor ?? (_ownActor ??= new Actor(Entity, null));
        if (Actor == _ownActor)
        {
            Actor.Join(world);
        }

        if (_isTrigger)
        {
            world.Triggers.Add(this);
        }

        Actor.Colliders.Add(this);
        _reshaped = true;
        return Actor;
    }

    // Built from local poses, so that it comes out bit for bit the same wherever the body is.
    private Pose PoseWithin(Entity holder)
    {
        var (position, rotation) = (_center, Quaternion.Identity);
        for (var entity = Entity; entity != holder; entity = entity.Parent!)
        {
            position = entity.LocalPosition + (entity.LocalRotation * (position * entity.LocalScale));
            rotation = entity.LocalRotation * rotation;
        }

        return new Pose(position * holder.WorldScale, rotation);
    }

    private void RemoveShapes()
    {
        foreach (var shape in _shapes)
        {
            Actor!.Native!.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            PhysicsWorld.Current.CollidersByShape.Remove(shape.ShapeId);
        }

        _shapes.Clear();
        PhysicsWorld.Current.NoteShapesFiled();
    }

    private void Queue()
    {
        if (!_queued && IsRunning)
        {
            _queued = true;
            PhysicsWorld.Current.NoteChanged(this);
        }
    }
}
