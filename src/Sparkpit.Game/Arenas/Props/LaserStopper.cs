using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>Beside a collider, it ends the beams of one-pillar fences and barriers. It takes no harm.</summary>
public class LaserStopper : Component, IDamagable
{
    public void ReceiveDamage(IAttackable attacker, float forceTaken) { }
}
