using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Sparkpit.Engine.Physics;

/// <summary>Runs the queries. The lists that it returns are its own, and good until the next query.</summary>
internal sealed class Caster
{
    /// <summary>Stands in for an endless cast; no stage comes near it.</summary>
    private const float FarthestCast = 1000;

    /// <summary>
    /// How far a sweep may stop short of where its ball first meets the shape's box. The search is far finer than this, so a
    /// shape whose box lies more than this beyond the nearest hit cannot give a nearer one.
    /// </summary>
    private const float SweepSlack = 0.01f;

    /// <summary>
    /// A ray that may find no more shapes than this tests each of them, which beats walking a tree that files every part of
    /// every robot: the wheels feel only for the ground, which is a few large pieces.
    /// </summary>
    private const int FewShapes = 48;

    /// <summary>
    /// A ray's every hit is looked for among the accepted shapes one by one while they are no more than this: the walls of a
    /// stage, the camera's usual question, are several dozen pieces, and a long ray's box takes in much of the tree.
    /// </summary>
    private const int ManyShapes = 128;

    /// <summary>How far a shape's box is grown for the ray's test against it, so that rounding never loses a hit on its face.</summary>
    private const float BoxSlack = 0.001f;

    /// <summary>Numbers the overlap queries of every run, so that a collider's mark from another run never matches.</summary>
    [OutlivesRun("Marks must differ across runs, and queries come from worker threads, where a PerRun may not be read.")]
    private static long s_overlaps;

    private readonly PhysicsWorld _world;
    private readonly DynamicTree.RayCastFilterPre _accepts;
    private readonly List<IDynamicTreeProxy> _nearby = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<Hit> _hits = [];
    private readonly List<(float Enters, RigidBodyShape Shape)> _ahead = [];
    private readonly List<(Collider Collider, RigidBodyShape Shape)> _candidates = [];
    private readonly Dictionary<QueryFilter, Accepted> _accepted = [];
    private QueryFilter _filter;

    public Caster(PhysicsWorld world)
    {
        _world = world;
        _accepts = shape => _filter.Accepts(shape);
    }

    public bool Raycast(Ray ray, float distance, QueryFilter filter, out Hit hit)
    {
        _world.SyncTree(filter);
        (_filter, hit) = (filter, default);
        distance = Math.Min(distance, FarthestCast);
        if (ray.Direction == Vector3.Zero || !(distance > 0))
        {
            return false;
        }

        IDynamicTreeProxy? shape;
        JVector normal;
        float reach;
        if (AcceptedShapes(filter) is { } few)
        {
            (shape, normal, reach) = NearestAmong(few, ray, distance);
        }
        else if (!_world.Native.DynamicTree.RayCast(
            ray.Origin, ray.Direction, distance, _accepts, null, out shape, out normal, out reach))
        {
            return false;
        }

        if (shape is null)
        {
            return false;
        }

        hit = new Hit(ColliderShapes.ColliderOf(shape), ray.PointAt(reach), normal, reach);
        return true;
    }

    /// <summary>The nearest hit on each collider, nearest first. A radius of 0 casts a ray.</summary>
    public List<Hit> CastAll(Ray ray, float radius, float distance, QueryFilter filter)
    {
        distance = Maths.Clamp(distance, 0, FarthestCast);
        var start = new Bounds(ray.Origin, new Vector3(radius * 2));
        var swept = start.Including(start with { Center = ray.PointAt(distance) });
        _world.SyncTree(filter);
        _hits.Clear();

        // A hit lies on the ray within reach and inside its shape's box, so a box that misses the ray's own box by more than
        // some rounding holds none, and nor does one that the ray enters, within that rounding, only beyond its reach: a
        // long slanted ray's own box takes in most of a stage's walls. Which of a collider's shapes is tested first only
        // tells apart two hits at the same distance, which have the same point.
        if (radius <= 0 && AcceptedShapes(filter, ManyShapes) is { } accepted)
        {
            var (margin, slack) = (new Vector3(2 * BoxSlack), new Vector3(BoxSlack));
            var near = Bounds.FromMinMax(swept.Min - margin, swept.Max + margin);
            foreach (var shape in accepted)
            {
                var box = shape.WorldBoundingBox;
                if (Reaches(box, near) && Enters(ray, box, slack) <= distance
                    && Cast(ray, radius, shape) is { } hit && hit.Distance <= distance)
                {
                    KeepNearest(hit);
                }
            }
        }
        else
        {
            _world.FindShapes(_nearby, swept);
            foreach (var shape in _nearby)
            {
                if (filter.Accepts(shape) && Cast(ray, radius, (RigidBodyShape)shape) is { } hit && hit.Distance <= distance)
                {
                    KeepNearest(hit);
                }
            }
        }

        _hits.Sort(static (a, b) => (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id)));
        return _hits;
    }

    /// <summary>
    /// The first hit of <see cref="CastAll"/> for a ray, or a miss. Shapes are tested in the order in which the ray enters
    /// their boxes, and only while one is left that could hold a nearer hit: the camera asks this of a stage's walls every
    /// frame, and a long ray across the stage meets several pieces of wall one behind the other. Of two shapes of one
    /// collider hit at the same distance, either may give the hit; they give the same point.
    /// </summary>
    public Hit CastFirst(Ray ray, float distance, QueryFilter filter)
    {
        distance = Maths.Clamp(distance, 0, FarthestCast);
        _world.SyncTree(filter);
        if (AcceptedShapes(filter, ManyShapes) is not { } accepted)
        {
            return CastAll(ray, 0, distance, filter) is [var first, ..] ? first : default;
        }

        // The same shapes as the list of every hit takes, by the same tests, then sorted by where the ray enters them.
        var start = new Bounds(ray.Origin, Vector3.Zero);
        var swept = start.Including(start with { Center = ray.PointAt(distance) });
        var (margin, slack) = (new Vector3(2 * BoxSlack), new Vector3(BoxSlack));
        var near = Bounds.FromMinMax(swept.Min - margin, swept.Max + margin);
        _ahead.Clear();
        foreach (var shape in accepted)
        {
            var box = shape.WorldBoundingBox;
            if (Reaches(box, near) && Enters(ray, box, slack) is var enters && enters <= distance)
            {
                _ahead.Add((enters, shape));
            }
        }

        _ahead.Sort(static (a, b) => a.Enters.CompareTo(b.Enters));
        var (nearest, reach) = (default(Hit), float.PositiveInfinity);
        foreach (var (enters, shape) in _ahead)
        {
            // A hit lies inside its shape's box grown by the slack, so no box entered beyond the nearest hit holds one nearer.
            if (enters > reach)
            {
                break;
            }

            if (Cast(ray, 0, shape) is { } hit && hit.Distance <= distance
                && (hit.Distance < reach || (hit.Distance == reach && hit.Collider.Id < nearest.Collider.Id)))
            {
                (nearest, reach) = (hit, hit.Distance);
            }
        }

        return nearest;
    }

    /// <summary>
    /// The first hit of <see cref="CastAll"/> that is not at the start. Shapes are swept in the order in which the ball meets
    /// their boxes, and only while a box is left that could hold a nearer hit.
    /// </summary>
    public Hit CastNearest(Ray ray, float radius, float distance, QueryFilter filter)
    {
        distance = Maths.Clamp(distance, 0, FarthestCast);
        var start = new Bounds(ray.Origin, new Vector3(radius * 2));
        var swept = start.Including(start with { Center = ray.PointAt(distance) });
        _world.SyncTree(filter);

        _ahead.Clear();
        var grown = new Vector3(radius + SweepSlack);

        // As for rays: a long cast at one robot finds most of the stage in the tree, and the filter then turns all that down.
        // The shapes that the tree would have found are those whose boxes reach into the swept bounds.
        if (AcceptedShapes(filter) is { } few)
        {
            foreach (var shape in few)
            {
                if (Reaches(shape.WorldBoundingBox, swept))
                {
                    TakeIfAhead(ray, shape, grown, distance);
                }
            }
        }
        else
        {
            _world.FindShapes(_nearby, swept);
            foreach (var proxy in _nearby)
            {
                if (filter.Accepts(proxy))
                {
                    TakeIfAhead(ray, (RigidBodyShape)proxy, grown, distance);
                }
            }
        }

        // A ball that starts in a shape starts in its box, so the hits at the start are all taken before any box farther on.
        _ahead.Sort(static (a, b) => a.Enters.CompareTo(b.Enters));
        _hits.Clear();
        var nearest = float.PositiveInfinity;
        foreach (var (enters, shape) in _ahead)
        {
            if (enters > nearest + SweepSlack)
            {
                break;
            }

            if (Cast(ray, radius, shape) is { } hit && hit.Distance <= distance)
            {
                KeepNearest(hit);
                nearest = NearestBeyondStart();
            }
        }

        _hits.Sort(static (a, b) => (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id)));
        return _hits.Find(static found => found.Distance > 0);
    }

    public List<Collider> Overlap(in Volume volume, QueryFilter filter)
    {
        _world.SyncTree(filter);
        FindNearby(volume.Bounds, filter);
        _colliders.Clear();
        var query = Interlocked.Increment(ref s_overlaps);
        foreach (var proxy in _nearby)
        {
            var (shape, collider) = ((RigidBodyShape)proxy, ColliderShapes.ColliderOf(proxy));
            if (collider.FoundBy != query && filter.Accepts(shape)
                && volume.Overlaps(shape))
            {
                collider.FoundBy = query;
                _colliders.Add(collider);
            }
        }

        _colliders.Sort(static (a, b) => a.Id - b.Id);
        return _colliders;
    }

    /// <summary>Whether <see cref="Overlap"/> would find anything; it stops at the first collider that it finds.</summary>
    public bool OverlapsAny(in Volume volume, QueryFilter filter)
    {
        _world.SyncTree(filter);
        FindNearby(volume.Bounds, filter);
        foreach (var proxy in _nearby)
        {
            if (filter.Accepts(proxy) && volume.Overlaps((RigidBodyShape)proxy))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The oldest collider on each layer that the volume overlaps, oldest first: what <see cref="Overlap"/> for that layer
    /// alone would list first. Once a layer has one, its younger colliders are not tested.
    /// </summary>
    public List<Collider> OverlapOldestOfEachLayer(in Volume volume, QueryFilter filter)
    {
        _world.SyncTree(filter);
        FindNearby(volume.Bounds, filter);
        _candidates.Clear();
        foreach (var proxy in _nearby)
        {
            if (filter.Accepts(proxy))
            {
                _candidates.Add((ColliderShapes.ColliderOf(proxy), (RigidBodyShape)proxy));
            }
        }

        _candidates.Sort(static (a, b) => a.Collider.Id - b.Collider.Id);
        _colliders.Clear();
        var found = 0;
        foreach (var (collider, shape) in _candidates)
        {
            var layer = 1 << collider.Entity.Layer;
            if ((found & layer) == 0 && volume.Overlaps(shape))
            {
                found |= layer;
                _colliders.Add(collider);
            }
        }

        return _colliders;
    }

    /// <summary>
    /// Fills the nearby list with what the tree would find in the bounds, or, where the filter admits no more shapes than a
    /// ray's every hit is looked for among, with those of them whose boxes reach into the bounds, which are the same shapes.
    /// A bot asks this of a corridor across the stage several times a frame, for the walls or for the other robots' few
    /// dozen parts, and the tree, which files every part of every robot, is a long walk to find none of them.
    /// </summary>
    private void FindNearby(Bounds bounds, QueryFilter filter)
    {
        if (AcceptedShapes(filter, ManyShapes) is not { } few)
        {
            _world.FindShapes(_nearby, bounds);
            return;
        }

        _nearby.Clear();
        foreach (var shape in few)
        {
            if (Reaches(shape.WorldBoundingBox, bounds))
            {
                _nearby.Add(shape);
            }
        }
    }

    /// <summary>
    /// What the tree's own ray walk would find among the shapes: the nearest hit short of the distance, the oldest collider's
    /// on a tie.
    /// </summary>
    private static (IDynamicTreeProxy? Shape, JVector Normal, float Reach) NearestAmong(
        List<RigidBodyShape> shapes, Ray ray, float distance)
    {
        var (nearest, normal, reach) = ((IDynamicTreeProxy?)null, JVector.Zero, distance);
        var slack = new Vector3(BoxSlack);

        // Most of the shapes lie far from a short ray, and a box that misses the ray's own box by more than the slack and
        // some rounding cannot be entered within reach: so that test, which needs no division, comes first.
        var (end, margin) = (ray.PointAt(distance), new Vector3(2 * BoxSlack));
        var (lowest, highest) = (Vector3.Min(ray.Origin, end) - margin, Vector3.Max(ray.Origin, end) + margin);
        foreach (var shape in shapes)
        {
            var box = shape.WorldBoundingBox;
            if (box.Max.X < lowest.X || box.Max.Y < lowest.Y || box.Max.Z < lowest.Z
                || box.Min.X > highest.X || box.Min.Y > highest.Y || box.Min.Z > highest.Z)
            {
                continue;
            }

            if (Enters(ray, box, slack) <= reach
                && shape.RayCast(ray.Origin, ray.Direction, out var facing, out var length)
                && (length < reach || (length == reach && nearest is not null && IsOlder(shape, nearest))))
            {
                (nearest, normal, reach) = (shape, facing, length);
            }
        }

        return (nearest, normal, reach);
    }

    private static bool IsOlder(IDynamicTreeProxy shape, IDynamicTreeProxy than) =>
        ColliderShapes.ColliderOf(shape).Id < ColliderShapes.ColliderOf(than).Id;

    /// <summary>The shapes in the tree that the filter accepts, while they are no more than the limit; null when there are more.</summary>
    private List<RigidBodyShape>? AcceptedShapes(QueryFilter filter, int limit = FewShapes)
    {
        if (!_accepted.TryGetValue(filter, out var accepted))
        {
            _accepted[filter] = accepted = new Accepted();
        }

        if (accepted.Filed != _world.ShapesFiled)
        {
            accepted.Filed = _world.ShapesFiled;
            accepted.Shapes.Clear();
            accepted.All = true;
            foreach (var shape in _world.Native.DynamicTree.Proxies)
            {
                if (filter.Accepts(shape))
                {
                    accepted.Shapes.Add((RigidBodyShape)shape);
                    accepted.All = accepted.Shapes.Count <= ManyShapes;
                    if (!accepted.All)
                    {
                        break;
                    }
                }
            }
        }

        return accepted.All && accepted.Shapes.Count <= limit ? accepted.Shapes : null;
    }

    private static Hit? Cast(Ray ray, float radius, RigidBodyShape shape)
    {
        var collider = ColliderShapes.ColliderOf(shape);
        if (radius <= 0)
        {
            return ray.Direction != Vector3.Zero && shape.RayCast(ray.Origin, ray.Direction, out var facing, out var length)
                ? new Hit(collider, ray.PointAt(length), facing, length)
                : null;
        }

        var ball = SupportPrimitives.CreateSphere(radius);
        if (!shape.Sweep(
            ball, JQuaternion.Identity, ray.Origin, ray.Direction, out _, out var point, out var normal, out var reach))
        {
            return null;
        }

        return reach > 0 ? new Hit(collider, point, -normal, reach) : new Hit(collider, ray.Origin, -ray.Direction, 0);
    }

    /// <summary>Whether the box shares a point with the bounds, as the search tree tells it.</summary>
    private static bool Reaches(JBoundingBox box, Bounds bounds)
    {
        var (min, max) = (bounds.Min, bounds.Max);
        return box.Max.X >= min.X && box.Max.Y >= min.Y && box.Max.Z >= min.Z
            && box.Min.X <= max.X && box.Min.Y <= max.Y && box.Min.Z <= max.Z;
    }

    /// <summary>How far along the ray it first comes within the margin of the box: 0 from inside, endless if never.</summary>
    private static float Enters(Ray ray, JBoundingBox box, Vector3 margin)
    {
        var (origin, direction, min, max) = (ray.Origin, ray.Direction, (Vector3)box.Min - margin, (Vector3)box.Max + margin);
        var (enters, leaves) = (0f, float.PositiveInfinity);
        return Slab(origin.X, direction.X, min.X, max.X, ref enters, ref leaves)
            && Slab(origin.Y, direction.Y, min.Y, max.Y, ref enters, ref leaves)
            && Slab(origin.Z, direction.Z, min.Z, max.Z, ref enters, ref leaves)
            ? enters : float.PositiveInfinity;
    }

    /// <summary>Narrows the stretch of the ray that lies between two planes across one axis. False once there is none.</summary>
    private static bool Slab(float origin, float direction, float min, float max, ref float enters, ref float leaves)
    {
        if (direction == 0)
        {
            return origin >= min && origin <= max;
        }

        var (a, b) = ((min - origin) / direction, (max - origin) / direction);
        (enters, leaves) = (Math.Max(enters, Math.Min(a, b)), Math.Min(leaves, Math.Max(a, b)));
        return enters <= leaves;
    }

    private void TakeIfAhead(Ray ray, RigidBodyShape shape, Vector3 grown, float distance)
    {
        if (Enters(ray, shape.WorldBoundingBox, grown) is var enters && enters <= distance)
        {
            _ahead.Add((enters, shape));
        }
    }

    private float NearestBeyondStart()
    {
        var nearest = float.PositiveInfinity;
        foreach (var hit in _hits)
        {
            nearest = hit.Distance > 0 ? Math.Min(nearest, hit.Distance) : nearest;
        }

        return nearest;
    }

    private void KeepNearest(Hit hit)
    {
        for (var i = 0; i < _hits.Count; i++)
        {
            if (_hits[i].Collider == hit.Collider)
            {
                _hits[i] = hit.Distance < _hits[i].Distance ? hit : _hits[i];
                return;
            }
        }

        _hits.Add(hit);
    }

    /// <summary>The shapes that one filter accepts, as they stood when the tree last took in or let go of a shape.</summary>
    private sealed class Accepted
    {
        /// <summary>All of them, or the first past the most that any query tests one by one.</summary>
        public List<RigidBodyShape> Shapes { get; } = [];

        public int Filed { get; set; } = -1;

        /// <summary>Whether <see cref="Shapes"/> holds them all.</summary>
        public bool All { get; set; }
    }
}
