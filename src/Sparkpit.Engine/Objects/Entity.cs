using System.Runtime.InteropServices;

namespace Sparkpit.Engine;

/// <summary>
/// A named place in a tree, with a pose and components. A new entity is dormant, so that it can be assembled in peace:
/// no hook runs until it is put into a loaded scene, or under an entity that is in one.
/// </summary>
public class Entity : EngineObject
{
    public const string Untagged = "Untagged";

    /// <summary>Lists of entities whose activity has changed, kept for reuse; a change inside a hook takes its own.</summary>
    private static readonly PerRun<Stack<List<Entity>>> s_spareChangeLists = new(() => []);

    private readonly List<Entity> _children = [];
    private Component[] _components = [];
    [Authored] private bool _active = true;
    [Authored] private int _layer;
    [Authored] private Vector3 _localPosition;
    [Authored] private Quaternion _localRotation = Quaternion.Identity;
    [Authored] private Vector3 _localScale = Vector3.One;
    private WorldPose _world;
    private bool _worldIsCurrent;
    private int _poseVersion;
    private bool _dying;
    private Physics.TouchListeners? _touchListeners;
    private Action[] _moved = [];

    public Entity(string name) => Name = name;

    protected Entity()
        : this("")
    {
    }

    /// <summary>
    /// The world pose has gone out of date, for the first time since it was last read. Handlers must not read it.
    /// Kept as a plain array, called in the order added: a pose goes out of date for each body and collider under a moved
    /// entity in every step, and a delegate of several handlers calls them through a stub.
    /// </summary>
    internal event Action Moved
    {
        add => _moved = [.. _moved, value];
        remove
        {
            var at = Array.LastIndexOf(_moved, value);
            if (at >= 0)
            {
                _moved = [.. _moved.AsSpan(0, at), .. _moved.AsSpan(at + 1)];
            }
        }
    }

    [Authored] public string Name { get; set; }

    [Authored] public string Tag { get; set; } = Untagged;

    public int Layer
    {
        get => _layer;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)value, (uint)Layers.Count, nameof(value));
            if (_layer != value)
            {
                _layer = value;
                Notify(Hook.HierarchyChanged);
            }
        }
    }

    /// <summary>The entity's own switch. See <see cref="ActiveInScene"/> for the outcome.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>True when this and all its ancestors are active, in a loaded scene.</summary>
    public bool ActiveInScene { get; private set; }

    public Scene? Scene { get; private set; }

    public Entity? Parent { get; private set; }

    public Entity Root => Parent?.Root ?? this;

    /// <summary>The live list: copy it before destroying or moving children at once in a loop.</summary>
    public IReadOnlyList<Entity> Children => _children;

    /// <summary><see cref="Children"/>, for loops that must not allocate.</summary>
    public ReadOnlySpan<Entity> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <summary>A snapshot, in the order added.</summary>
    public ReadOnlySpan<Component> Components => _components;

    /// <summary>
    /// The components that hear of touches, in their order. Each add or remove makes a new list of components, so this is
    /// picked again only after one.
    /// </summary>
    internal Physics.TouchListeners TouchListeners =>
        _touchListeners is { } known && known.Of == _components ? known : _touchListeners = new(_components);

    /// <summary>The place among the parent's children; values beyond either end mean first or last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                OnTreeChanged();
            }
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => World.Matrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The product of the scales down the tree: exact unless a rotated child sits under an uneven scale.</summary>
    public Vector3 WorldScale => World.Scale;

    public ref readonly Matrix4x4 LocalToWorld => ref World.Matrix;

    /// <summary>Changes whenever this entity or an ancestor has been moved, turned, scaled or re-parented.</summary>
    public int PoseVersion
    {
        get
        {
            _ = World;
            return _poseVersion;
        }
    }

    private List<Entity>? Siblings => Parent?._children ?? Scene?.RootList;

    private ref readonly WorldPose World
    {
        get
        {
            if (!_worldIsCurrent)
            {
                var local = new WorldPose(LocalPosition, _localRotation, _localScale);
                _world = Parent is null ? local : local.Under(Parent.World);
                _worldIsCurrent = true;
                _poseVersion++;
            }

            return ref _world;
        }
    }

    /// <summary>Creates an entity at the root of the active scene. Components wake as they are added to it.</summary>
    public static Entity Spawn(string name) => Scenes.Active.Add(new Entity(name));

    /// <summary>Adds an empty child on this entity's layer.</summary>
    public Entity AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Entity(name) { Layer = Layer, LocalPosition = localPosition });

    /// <summary>Adopts a child, keeping its local pose.</summary>
    public T AddChild<T>(T child)
        where T : Entity
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves this to the end of a parent's children, or with null to the root of the scene it is in.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || _dying)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{this} cannot be put under {parent}, which is within it.");
        }

        Move(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
    }

    /// <summary>Attaches a component. On an entity that is active in a scene it wakes before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Entity is not null)
        {
            throw new InvalidOperationException($"{component} is already attached.");
        }

        component.Entity = this;
        _components = [.. _components, component];
        if (Scene is { IsLoaded: true })
        {
            component.FinishLoading();
            component.Refresh();
        }

        return component;
    }

    public sealed override void DestroyNow()
    {
        if (_dying)
        {
            return;
        }

        var tree = this.Tree(includeInactive: true);
        tree.ForEach(entity => entity._dying = true);
        RefreshActivity();
        foreach (var entity in tree)
        {
            foreach (var component in entity._components)
            {
                component.Finish();
            }
        }

        tree.ForEach(entity => entity.IsDestroyed = true);
        Detach();
    }

    /// <summary>The path from the root, such as "Robot/Chassis/Body".</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Marks the world pose of this entity and of everything under it as out of date.</summary>
    protected void InvalidatePose()
    {
        // A current child has a current parent, so an out-of-date entity has nothing current under it.
        if (!_worldIsCurrent)
        {
            return;
        }

        _worldIsCurrent = false;
        foreach (var handler in _moved)
        {
            handler();
        }

        OnPoseChanged();
        foreach (var child in CollectionsMarshal.AsSpan(_children))
        {
            child.InvalidatePose();
        }
    }

    /// <summary>A world pose that had been read is no longer true.</summary>
    protected virtual void OnPoseChanged() { }

    /// <summary>The entity has a new parent, sibling index or activity, or is about to leave its parent.</summary>
    protected virtual void OnTreeChanged() { }

    internal void Remove(Component component) => _components = Array.FindAll(_components, other => other != component);

    internal void Move(Entity? parent, Scene? scene, bool keepWorldPose)
    {
        var world = keepWorldPose ? World : default;
        Detach();
        Parent = parent;
        SetScene(scene);
        Siblings?.Add(this);
        InvalidatePose();
        OnTreeChanged();
        if (keepWorldPose)
        {
            Position = world.Matrix.Translation;
            Rotation = world.Rotation;
            LocalScale = parent is null ? world.Scale : world.Scale.DividedOrZero(parent.WorldScale);
        }

        if (scene is { IsLoaded: true })
        {
            var tree = this.Tree(includeInactive: true);
            tree.ForEach(entity => entity.FinishLoading());
            tree.ForEach(entity => entity.Notify(Hook.HierarchyChanged));
        }

        RefreshActivity();
    }

    internal void FinishLoading()
    {
        foreach (var component in _components)
        {
            component.FinishLoading();
        }
    }

    /// <summary>Calls a hook on each of this entity's components that has woken.</summary>
    internal void Notify(Hook hook, bool argument = false)
    {
        foreach (var component in _components)
        {
            if (component.HasWoken && !component.IsDestroyed)
            {
                component.Call(hook, argument);
            }
        }
    }

    /// <summary>Updates <see cref="ActiveInScene"/> down the tree without running a hook, and lists what changed.</summary>
    internal void MarkActivity(ref List<Entity>? changed)
    {
        var active = _active && !_dying && (Parent?.ActiveInScene ?? Scene is { IsLoaded: true });
        if (active == ActiveInScene)
        {
            return;
        }

        ActiveInScene = active;
        OnTreeChanged();
        (changed ??= []).Add(this);
        foreach (var child in _children)
        {
            child.MarkActivity(ref changed);
        }
    }

    internal void RefreshComponents()
    {
        foreach (var component in _components)
        {
            component.Refresh();
        }
    }

    // Flags first, hooks second: a waking component must already see the rest of its tree as active.
    private void RefreshActivity()
    {
        var spares = s_spareChangeLists.Value;
        List<Entity>? changed = spares.TryPop(out var spare) ? spare : null;
        MarkActivity(ref changed);
        if (changed is null)
        {
            return;
        }

        try
        {
            foreach (var entity in CollectionsMarshal.AsSpan(changed))
            {
                entity.RefreshComponents();
            }
        }
        finally
        {
            changed.Clear();
            spares.Push(changed);
        }
    }

    private void Detach()
    {
        OnTreeChanged();
        Siblings?.Remove(this);
    }

    private void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in _children)
        {
            child.SetScene(scene);
        }
    }
}
