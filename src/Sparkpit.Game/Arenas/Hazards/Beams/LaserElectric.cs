/*
 * Repeats a cast with a larger buffer until no hit can have been cut off, and keeps that buffer
 * for later casts.
 */
namespace Sparkpit.Arenas;

/// <summary>A barrier's beam, which considers every collider in its way.</summary>
public class LaserElectric : HazardBeam
{
    private Hit[] _hits = new Hit[16];

    protected override ReadOnlySpan<Hit> CastAll(Vector3 origin, float radius, Vector3 direction, float distance)
    {
        int count;
        // A full buffer may hide further hits, so 16 hits in 16 slots lead to another cast with
        // 32.
        while ((count = PhysicsQuery.SphereCastAll(origin, radius, direction, _hits, distance, Mask)) == _hits.Length)
        {
            _hits = new Hit[count * 2];
        }

        return _hits.AsSpan(0, count);
    }
}
