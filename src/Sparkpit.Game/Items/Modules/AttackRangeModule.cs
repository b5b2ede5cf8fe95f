namespace Sparkpit.Items;

/// <summary>How far a weapon reaches from its mount, which tells a bot how close to drive.</summary>
public class AttackRangeModule : ItemModule
{
    [Authored] public bool isInfinityAttackRange;
    [Authored] public float attackRange;

    /// <summary>Degrees from straight down of the line along which an unlimited weapon aims.</summary>
    [Authored] public float attackAngles;

    public bool IsInfinityAttackRange => isInfinityAttackRange;

    public float AttackRange => attackRange;

    public float AttackAngles => attackAngles;
}
