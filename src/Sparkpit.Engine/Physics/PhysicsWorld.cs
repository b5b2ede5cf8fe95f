using Jitter2;
using Jitter2.Collision;

namespace Sparkpit.Engine.Physics;

/// <summary>
/// The run's simulation. Entities say when they have moved, and <see cref="Sync"/> catches up with them before each query
/// and step. A run that has no collider or body never creates one.
/// </summary>
internal sealed class PhysicsWorld
{
    /// <summary>Hammers swing a radian in a step; shorter slices keep them on their hinges.</summary>
    public const int Substeps = 4;

    private static readonly PerRun<PhysicsWorld?> s_current = new();

    private readonly List<Actor> _movedActors = [];
    private readonly List<Collider> _changedColliders = [];
    private readonly List<Body> _bodies = [];
    private readonly List<Actor> _staleBounds = [];
    private readonly ContactFinder _finder;
    private readonly ContactBook _contacts = new();
    private readonly Stack<int> _freeSolverSlots = [];
    private bool _nestingChanged;

    private PhysicsWorld()
    {
        Native = new World
        {
            Gravity = Vector3.Zero,
            AllowDeactivation = false,

            // The default mode takes contacts in an order that differs from one process to the next.
            SolveMode = SolveMode.Deterministic,
            SubstepCount = Substeps,
            SolverIterations = (3, 1),
            BroadPhaseFilter = Filter,
        };
        Native.PreSubStep += Accelerate;

        // The solver never takes up a pair with a trigger in it, so the tree need not keep such pairs for it to turn down
        // every step. A collider that becomes or stops being a trigger is filed anew, so the tree's answer cannot go stale.
        Native.DynamicTree.Filter = static (first, second) => World.DefaultDynamicTreeFilter(first, second)
            && !ColliderShapes.ColliderOf(first).IsTrigger && !ColliderShapes.ColliderOf(second).IsTrigger;
        Caster = new Caster(this);
        _finder = new ContactFinder(this, _contacts);
    }

    public static PhysicsWorld Current => s_current.Value ??= new PhysicsWorld();

    public static PhysicsWorld? Existing => s_current.Value;

    public World Native { get; }

    public PairFilter Filter { get; } = new(Runtime.Game.LayersApart);

    public Caster Caster { get; }

    /// <summary>The actors that have a body, or have been moved since their first step.</summary>
    public List<Actor> Movers { get; } = [];

    public List<Collider> Triggers { get; } = [];

    public List<Joint> Joints { get; } = [];

    public Dictionary<ulong, Collider> CollidersByShape { get; } = [];

    /// <summary>The joints' solvers by the number that each keeps in its constraint; a freed number is taken again.</summary>
    public List<JointSolver?> Solvers { get; } = [];

    public int StepCount { get; private set; }

    public int CollidersCreated { get; set; }

    /// <summary>Counts the times that the search tree has taken in or let go of shapes.</summary>
    public int ShapesFiled { get; private set; }

    /// <summary>Outer bodies come before the bodies nested under them.</summary>
    public List<Body> Bodies
    {
        get
        {
            if (_nestingChanged)
            {
                _nestingChanged = false;
                var sorted = _bodies.OrderBy(body => body.RefreshNesting()).ToArray();
                _bodies.Clear();
                _bodies.AddRange(sorted);
            }

            return _bodies;
        }
    }

    /// <summary>Frees the solver's unmanaged memory at the end of a run.</summary>
    public static void Release()
    {
        Existing?.Native.Dispose();
        s_current.Value = null;
    }

    public void Add(Body body)
    {
        _bodies.Add(body);
        _nestingChanged = true;
    }

    public void Remove(Body body)
    {
        _bodies.Remove(body);
        _nestingChanged = true;
    }

    public int AddSolver(JointSolver solver)
    {
        if (_freeSolverSlots.TryPop(out var slot))
        {
            Solvers[slot] = solver;
            return slot;
        }

        Solvers.Add(solver);
        return Solvers.Count - 1;
    }

    public void RemoveSolver(int slot)
    {
        Solvers[slot] = null;
        _freeSolverSlots.Push(slot);
    }

    public void NoteNesting() => _nestingChanged = true;

    public void NoteShapesFiled() => ShapesFiled++;

    public void NoteMoved(Actor actor) => _movedActors.Add(actor);

    public void NoteChanged(Collider collider) => _changedColliders.Add(collider);

    /// <summary>Fixed and kinematic actors that have moved, whose boxes in the search tree are still where they were.</summary>
    public void NoteStaleBounds(Actor actor) => _staleBounds.Add(actor);

    /// <summary>
    /// Catches up, then brings the search tree up to date for a query with the filter, or for everything. A box that no query
    /// has needed waits until the step, which only reads the last of several moves.
    /// </summary>
    public void SyncTree(QueryFilter? filter = null)
    {
        Sync();
        var kept = 0;
        for (var i = 0; i < _staleBounds.Count; i++)
        {
            if (!_staleBounds[i].RefreshBoundsFor(filter))
            {
                _staleBounds[kept++] = _staleBounds[i];
            }
        }

        _staleBounds.RemoveRange(kept, _staleBounds.Count - kept);
    }

    /// <summary>Brings the actors and colliders in line with the entities that have moved or changed.</summary>
    public void Sync()
    {
        for (var i = 0; i < _movedActors.Count; i++)
        {
            _movedActors[i].CatchUp();
        }

        _movedActors.Clear();
        for (var i = 0; i < _changedColliders.Count; i++)
        {
            _changedColliders[i].CatchUp();
        }

        _changedColliders.Clear();
    }

    /// <summary>Takes entities from their drawn poses back to their simulated ones, for the physics-step hooks.</summary>
    public void BeginStep()
    {
        Show(blend: 1);
        foreach (var body in Bodies)
        {
            body.Actor.ForgetLastStep();
        }
    }

    public void Step(float seconds)
    {
        if (Simulation.Paused)
        {
            Bodies.ForEach(static body => body.ClearForces());
            return;
        }

        SyncTree();
        Bodies.ForEach(static body => body.BeforeSolve());
        Joints.ForEach(static joint => joint.BeforeSolve());
        foreach (var actor in Movers)
        {
            actor.BeforeSolve(seconds);
        }

        Native.Step(seconds, multiThread: false);
        StepCount++;
        _finder.FindSolved();
        Movers.ForEach(static actor => actor.AfterSolve());
        Joints.ForEach(static joint => joint.AfterSolve());
        Bodies.ForEach(static body => body.ClearForces());
        Show(blend: 1);
        SyncTree();
        _finder.FindOverlaps();
        _contacts.Deliver();
    }

    /// <summary>Puts the entities of simulated bodies part of the way from their last pose to their present one.</summary>
    public void Show(float blend)
    {
        Sync();
        foreach (var body in Bodies)
        {
            body.Actor.Show(body.Interpolate ? blend : 1);
        }
    }

    /// <summary>Fills a list with the shapes whose boxes may reach into the bounds.</summary>
    public void FindShapes(List<IDynamicTreeProxy> found, Bounds bounds)
    {
        found.Clear();
        Native.DynamicTree.Query(found, new Jitter2.LinearMath.JBoundingBox(bounds.Min, bounds.Max));
    }

    private void Accelerate(TimeStep _)
    {
        var seconds = Time.PhysicsDelta / Substeps;
        foreach (var body in _bodies)
        {
            body.Accelerate(seconds);
        }
    }
}
