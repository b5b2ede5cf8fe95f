namespace Sparkpit.Robots;

/// <summary>
/// How ranged weapons see and reach other robots. A robot has a layer to itself, so leaving that out spares it.
/// </summary>
internal static class Targeting
{
    public static int LayersOfOthers(Entity own) =>
        Enumerable.Range(0, Layers.Count)
            .Where(layer => layer != own.Layer && Layers.NameOf(layer).Length > 0)
            .Sum(layer => 1 << layer);

    public static bool Look(Entity from, float distance, int layers, out Hit hit) =>
        PhysicsQuery.Raycast(from.Position, from.Forward, out hit, distance, layers);

    /// <summary>Announces a hit on the first thing in a blast that can be hurt. The push falls off towards the edge.</summary>
    public static void Blast(KTCollider projectile, Vector3 center, float radius, float force)
    {
        var position = projectile.Entity.Position;
        var caught = PhysicsQuery.OverlapSphere(center, radius, ~(1 << projectile.Entity.Layer));
        var struck = Array.Find(caught, other => other.Entity.Get<IDamagable>() is not null);
        if (struck is not null && projectile.partBehaviour is { } weapon)
        {
            var point = struck.ClosestPoint(position);
            var hit = new CollisionInfo(struck.Body, struck.Entity.Position - position, point);
            var falloff = 1 - Maths.Clamp01(Vector3.Distance(point, position) / radius);
            GameEventHandler.Invoke(CollisionEventCode.OnPartCollide, weapon.ktPart, hit, force * falloff);
        }
    }

    /// <summary>A root entity for what a weapon has fired, so that it does not move with the robot.</summary>
    public static Entity NewContainer(PartBehaviour weapon, string suffix) =>
        Entity.Spawn(weapon.ktPart.RobotBaseBody?.Entity.Name + suffix);
}
