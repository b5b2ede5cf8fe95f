namespace Sparkpit.Arenas;

/// <summary>A fence's beam, which considers no more than the nearest twenty colliders.</summary>
public class Laser : HazardBeam
{
    private readonly Hit[] targetHitResults = new Hit[20];

    protected override ReadOnlySpan<Hit> CastAll(Vector3 origin, float radius, Vector3 direction, float distance) =>
        targetHitResults.AsSpan(0, PhysicsQuery.SphereCastAll(origin, radius, direction, targetHitResults, distance, Mask));
}
