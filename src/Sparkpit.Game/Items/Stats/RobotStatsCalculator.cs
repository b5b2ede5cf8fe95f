/*
 * Holds the stat arithmetic without any state: a step becomes a multiplier, the multiplier a stat,
 * and health and attack together a score.
 */
using static Sparkpit.Foundation.Const.UpgradeValue;

namespace Sparkpit.Items;

/// <summary>From steps to stats (5 health or 1 attack a step), and from stats to the score.</summary>
public static class RobotStatsCalculator
{
    public static float CalHp(float hpMultiplier, float baseHp = BaseHp) => hpMultiplier * baseHp;

    /// <summary>
    /// The addition joins the multiplier, not the health, so CalHp scales it by the base as well.
    /// Without one, 4 steps end as 20 health.
    /// </summary>
    public static float CalHpMultiplier(int hpStep, float additionValue = 0) => (hpStep * HpStepPercent) + additionValue;

    public static float CalAttack(float attackMultiplier, float baseAttack = BaseAttack) => attackMultiplier * baseAttack;

    public static float CalAttackMultiplier(int attackStep, float additionValue = 0) =>
        (attackStep * AttackStepPercent) + additionValue;

    /// <summary>
    /// A product, so zero health scores 0 whatever the attack.
    /// </summary>
    public static float CalStatsScore(float hp, float attack) => MathF.Round((attack + Virtual_Atk) * hp * StatsFactor);

    public static float CalCombinationStatsScore(
        bool isMaxReachableUpgradeLevel, KTChassisSO chassisSO, params KTPartSO[] partSOs)
    {
        var (hp, attack) = (0f, 0f);
        foreach (var part in partSOs.Prepend(chassisSO))
        {
            var level = isMaxReachableUpgradeLevel ? part.CalMaxReachableUpgradeLevel() : part.GetCurrentUpgradeLevel();
            hp += part.CalHpByLevel(level);
            attack += part.CalAttackByLevel(level);
        }

        // Scored once from the totals, since scores of single parts do not add up to this.
        return CalStatsScore(hp, attack);
    }
}
