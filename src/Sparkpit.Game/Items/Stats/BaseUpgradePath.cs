/*
 * Turns a level index into health, attack and a score. Each value goes through a chain: a step
 * from the table, a multiplier from the step, then the stat, with the arithmetic left to
 * RobotStatsCalculator. The links call one another through virtual methods, so overriding a step
 * lookup also changes the stats and score built on it.
 */
namespace Sparkpit.Items;

/// <summary>A part's health and attack steps, one for each level from index 0. Beyond the table the last step holds.</summary>
public class BaseUpgradePath : ICheckable
{
    [Authored] public List<int> attackUpgradeSteps = [];
    [Authored] public List<int> hpUpgradeSteps = [];

    public virtual void Clear()
    {
        attackUpgradeSteps.Clear();
        hpUpgradeSteps.Clear();
    }

    /// <summary>
    /// Reads the health table only; attack has its own lookup.
    /// </summary>
    public virtual int GetUpgradeStepByLevel(int levelIndex) => StepAt(hpUpgradeSteps, levelIndex);

    public virtual float CalHpByLevel(int levelIndex) => RobotStatsCalculator.CalHp(CalHpMultiplierByLevel(levelIndex));

    public virtual float CalHpMultiplierByLevel(int levelIndex) =>
        RobotStatsCalculator.CalHpMultiplier(GetUpgradeStepByLevel(levelIndex));

    public virtual int GetAttackStepByLevel(int levelIndex) => StepAt(attackUpgradeSteps, levelIndex);

    public virtual float CalAttackByLevel(int levelIndex) =>
        RobotStatsCalculator.CalAttack(CalAttackMultiplierByLevel(levelIndex));

    public virtual float CalAttackMultiplierByLevel(int levelIndex) =>
        RobotStatsCalculator.CalAttackMultiplier(GetAttackStepByLevel(levelIndex));

    public virtual float CalStatsScoreByLevel(int levelIndex) =>
        RobotStatsCalculator.CalStatsScore(CalHpByLevel(levelIndex), CalAttackByLevel(levelIndex));

    public void Check(ContentReport report) =>
        report.Require(attackUpgradeSteps.Count > 0 && hpUpgradeSteps.Count > 0, "a step table is empty");

    /// <summary>
    /// With three steps, index 7 reads the step at 2 and index -1 the step at 0. An empty table
    /// makes Math.Clamp throw, as its upper bound would be -1.
    /// </summary>
    private static int StepAt(List<int> steps, int levelIndex) => steps[Math.Clamp(levelIndex, 0, steps.Count - 1)];
}
