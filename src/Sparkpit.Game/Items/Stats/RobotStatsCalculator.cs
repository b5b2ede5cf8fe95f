namespace Sparkpit.Items;

/// <summary>From steps to stats (5 health or 1 attack a step), and from stats to the score.</summary>
public static class RobotStatsCalculator
{
    private const float BaseHp = 50;
    private const float BaseAttack = 10;
    private const float MultiplierPerStep = 0.1f;

    /// <summary>Gives an unarmed robot a score.</summary>
    private const float ScoreAttackBonus = 5;
    private const float ScoreScale = 0.1f;

    public static float CalHp(float hpMultiplier, float baseHp = BaseHp) => hpMultiplier * baseHp;

    public static float CalHpMultiplier(int hpStep, float additionValue = 0) => (hpStep * MultiplierPerStep) + additionValue;

    public static float CalAttack(float attackMultiplier, float baseAttack = BaseAttack) => attackMultiplier * baseAttack;

    public static float CalAttackMultiplier(int attackStep, float additionValue = 0) =>
        (attackStep * MultiplierPerStep) + additionValue;

    public static float CalStatsScore(float hp, float attack) => MathF.Round((attack + ScoreAttackBonus) * hp * ScoreScale);

    public static float CalCombinationStatsScore(bool isMaxReachableUpgradeLevel, KTChassisSO chassisSO, params KTPartSO[] partSOs)
    {
        var (hp, attack) = (0f, 0f);
        foreach (var part in partSOs.Prepend(chassisSO))
        {
            var level = isMaxReachableUpgradeLevel ? part.CalMaxReachableUpgradeLevel() : part.GetCurrentUpgradeLevel();
            hp += part.CalHpByLevel(level);
            attack += part.CalAttackByLevel(level);
        }

        return CalStatsScore(hp, attack);
    }
}
