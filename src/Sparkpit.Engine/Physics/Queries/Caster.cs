using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Sparkpit.Engine.Physics;

/// <summary>Runs the queries. The lists that it returns are its own, and good until the next query.</summary>
internal sealed class Caster
{
    /// <summary>Stands in for an endless cast; no stage comes near it.</summary>
    private const float FarthestCast = 1000;

    /// <summary>Numbers the overlap queries of every run, so that a collider's mark from another run never matches.</summary>
    private static long s_overlaps;

    private readonly PhysicsWorld _world;
    private readonly DynamicTree.RayCastFilterPre _accepts;
    private readonly List<IDynamicTreeProxy> _nearby = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<Hit> _hits = [];
    private readonly List<(Collider Collider, RigidBodyShape Shape)> _candidates = [];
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
        if (ray.Direction == Vector3.Zero || !(distance > 0) || !_world.Native.DynamicTree.RayCast(
            ray.Origin, ray.Direction, Math.Min(distance, FarthestCast), _accepts, null, out var shape, out var normal,
            out var reach))
        {
            return false;
        }

        hit = new Hit(((IColliderShape)shape!).Collider, ray.PointAt(reach), normal, reach);
        return true;
    }

    /// <summary>The nearest hit on each collider, nearest first. A radius of 0 casts a ray.</summary>
    public List<Hit> CastAll(Ray ray, float radius, float distance, QueryFilter filter)
    {
        distance = Maths.Clamp(distance, 0, FarthestCast);
        var start = new Bounds(ray.Origin, new Vector3(radius * 2));
        _world.SyncTree(filter);
        _world.FindShapes(_nearby, start.Including(start with { Center = ray.PointAt(distance) }));
        _hits.Clear();
        foreach (var shape in _nearby)
        {
            if (filter.Accepts(shape) && Cast(ray, radius, (RigidBodyShape)shape) is { } hit && hit.Distance <= distance)
            {
                KeepNearest(hit);
            }
        }

        _hits.Sort(static (a, b) => (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id)));
        return _hits;
    }

    public List<Collider> Overlap(in Volume volume, QueryFilter filter)
    {
        _world.SyncTree(filter);
        _world.FindShapes(_nearby, volume.Bounds);
        _colliders.Clear();
        var query = Interlocked.Increment(ref s_overlaps);
        foreach (var proxy in _nearby)
        {
            var (shape, collider) = ((RigidBodyShape)proxy, ((IColliderShape)proxy).Collider);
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

    /// <summary>
    /// The oldest collider on each layer that the volume overlaps, oldest first: what <see cref="Overlap"/> for that layer
    /// alone would list first. Once a layer has one, its younger colliders are not tested.
    /// </summary>
    public List<Collider> OverlapOldestOfEachLayer(in Volume volume, QueryFilter filter)
    {
        _world.SyncTree(filter);
        _world.FindShapes(_nearby, volume.Bounds);
        _candidates.Clear();
        foreach (var proxy in _nearby)
        {
            if (filter.Accepts(proxy))
            {
                _candidates.Add((((IColliderShape)proxy).Collider, (RigidBodyShape)proxy));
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

    private static Hit? Cast(Ray ray, float radius, RigidBodyShape shape)
    {
        var collider = ((IColliderShape)shape).Collider;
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
}
