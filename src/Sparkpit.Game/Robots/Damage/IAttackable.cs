namespace Sparkpit.Robots;

/// <summary>Something that deals damage: a robot's part or a hazard.</summary>
public interface IAttackable
{
    /// <summary>The damage of one hit, before the victim's resistance.</summary>
    float GetDamage();
}
