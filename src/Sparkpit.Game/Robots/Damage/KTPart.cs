namespace Sparkpit.Robots;

/// <summary>A piece of a robot or hazard that deals damage by its asset's attack, and takes it less its resistance.</summary>
public class KTPart : Component, IAttackable, IDamagable
{
    public event Action<PartDamagedEventData>? OnPartReceiveDamage;

    public event Action<PartDamagedEventData>? OnPartCauseDamage;

    public virtual float DamageMultiplier { get; set; } = 1;

    /// <summary>The share of incoming damage that is absorbed.</summary>
    public virtual float Resistance { get; set; }

    public virtual KTPartSO? PartSO { get; set; }

    /// <summary>Stands in for the asset's attack on bots.</summary>
    public virtual IPartStats? ManualRobotStats { get; set; }

    public virtual Body? RobotBaseBody => null;

    public virtual KTChassis? RobotChassis => null;

    public virtual void ReceiveDamage(IAttackable attacker, float forceTaken)
    {
        var damage = attacker.GetDamage() * (1 - Resistance);
        if (damage > 0)
        {
            var hit = new PartDamagedEventData(this, attacker, damage, forceTaken);
            OnPartReceiveDamage?.Invoke(hit);
            (attacker as KTPart)?.OnPartCauseDamage?.Invoke(hit);
        }
    }

    public virtual float GetDamage()
    {
        var attack = (ManualRobotStats ?? PartSO)?.GetAttack().value ?? 0;
        return (RobotChassis?.Robot?.AtkMultiplier ?? 1) * attack * (PartSO?.Stats.damagePerHitRatio ?? 1) * DamageMultiplier;
    }

    /// <summary>One hit that did damage.</summary>
    public readonly record struct PartDamagedEventData(
        KTPart receiver, IAttackable attacker, float damageTaken, float forceTaken);
}
