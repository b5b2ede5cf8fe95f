namespace Sparkpit.Robots;

/// <summary>Something that takes hits. It sits on the entity of the body that is struck.</summary>
public interface IDamagable
{
    void ReceiveDamage(IAttackable attacker, float forceTaken);
}
