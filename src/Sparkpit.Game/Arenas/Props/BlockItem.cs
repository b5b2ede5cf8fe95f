using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>Beside a prop's body, it lets weapons strike the prop, which takes no harm.</summary>
public class BlockItem : Component, IDamagable
{
    public void ReceiveDamage(IAttackable attacker, float forceTaken) { }
}
