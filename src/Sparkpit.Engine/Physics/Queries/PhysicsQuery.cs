namespace Sparkpit.Engine.Physics;

/// <summary>
/// Asks where the colliders are. Masks have a bit for each layer; triggers are skipped unless asked for. Methods that fill
/// a span return how many entries they wrote and allocate nothing. Overlaps come oldest collider first, casts nearest first.
/// </summary>
public static class PhysicsQuery
{
    private const int Usual = Layers.DefaultQueryMask;

    private static Caster Caster => PhysicsWorld.Current.Caster;

    /// <summary>A ray misses a collider that it starts in. The direction need not be normalised.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out Hit hit, float distance = float.PositiveInfinity, int mask = Usual,
        bool triggers = false) =>
        Caster.Raycast(new Ray(origin, direction), distance, new QueryFilter(mask, triggers), out hit);

    public static bool Raycast(
        Vector3 origin, Vector3 direction, float distance = float.PositiveInfinity, int mask = Usual, bool triggers = false) =>
        Raycast(origin, direction, out _, distance, mask, triggers);

    public static int RaycastAll(
        Vector3 origin, Vector3 direction, Span<Hit> hits, float distance = float.PositiveInfinity, int mask = Usual,
        bool triggers = false) =>
        Fill(hits, Caster.CastAll(new Ray(origin, direction), 0, distance, new QueryFilter(mask, triggers)));

    /// <summary>The first of the hits that <see cref="RaycastAll"/> lists, found for less when only that one is wanted.</summary>
    public static bool RaycastFirstOfAll(
        Vector3 origin, Vector3 direction, out Hit hit, float distance = float.PositiveInfinity, int mask = Usual,
        bool triggers = false)
    {
        hit = Caster.CastFirst(new Ray(origin, direction), distance, new QueryFilter(mask, triggers));
        return hit.IsHit;
    }

    /// <summary>Misses the colliders that the sphere overlaps at the start.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out Hit hit, float distance, int mask = Usual, bool triggers = false)
    {
        hit = Caster.CastNearest(new Ray(origin, direction), radius, distance, new QueryFilter(mask, triggers));
        return hit.IsHit;
    }

    /// <summary>Colliders that the sphere overlaps at the start come first, at distance 0.</summary>
    public static int SphereCastAll(
        Vector3 origin, float radius, Vector3 direction, Span<Hit> hits, float distance, int mask = Usual,
        bool triggers = false) =>
        Fill(hits, Caster.CastAll(new Ray(origin, direction), radius, distance, new QueryFilter(mask, triggers)));

    public static int OverlapSphere(
        Vector3 center, float radius, Span<Collider> found, int mask = Usual, bool triggers = false) =>
        Fill(found, Caster.Overlap(Volume.Ball(center, radius), new QueryFilter(mask, triggers)));

    /// <summary>For each layer of the mask, the oldest collider on it that the sphere overlaps; oldest first.</summary>
    public static int OverlapSphereOldestOfEachLayer(
        Vector3 center, float radius, Span<Collider> found, int mask, bool triggers = false) =>
        Fill(found, Caster.OverlapOldestOfEachLayer(Volume.Ball(center, radius), new QueryFilter(mask, triggers)));

    public static Collider[] OverlapSphere(Vector3 center, float radius, int mask = Usual, bool triggers = false) =>
        [.. Caster.Overlap(Volume.Ball(center, radius), new QueryFilter(mask, triggers))];

    public static int OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, Span<Collider> found, int mask = Usual, bool triggers = false) =>
        Fill(found, Caster.Overlap(Volume.Box(new Pose(center, rotation), halfSize * 2), new QueryFilter(mask, triggers)));

    /// <summary>Whether the box overlaps any collider: the same as a count above 0, for less.</summary>
    public static bool CheckBox(Vector3 center, Vector3 halfSize, Quaternion rotation, int mask = Usual, bool triggers = false) =>
        Caster.OverlapsAny(Volume.Box(new Pose(center, rotation), halfSize * 2), new QueryFilter(mask, triggers));

    private static int Fill<T>(Span<T> target, List<T> results)
    {
        var count = Math.Min(target.Length, results.Count);
        for (var i = 0; i < count; i++)
        {
            target[i] = results[i];
        }

        return count;
    }
}
