/*
 * Chooses a body by health, wheels and weapon slots, gives it the healthiest wheels and the weapon
 * set with the most attack that its power can carry, and scores the result. Unlocked special
 * robots then compete with that score as complete robots. The score source decides whether parts
 * are measured at their highest reachable level or as they are now.
 */
namespace Sparkpit.PvP;

/// <summary>Finds the strongest robot that the player's unlocked parts allow, whatever is equipped.</summary>
public sealed class BestRobotSearch(ScoreSource source)
{
    private const float WheelWeight = 0.25f;

    public (KTChassisSO Chassis, float Score) Find(
        KTPartManagerSO bodies, KTPartManagerSO uppers, KTPartManagerSO fronts, KTPartManagerSO wheels, KTPartManagerSO specials)
    {
        var chassis = BestChassis([.. Unlocked(bodies).Cast<KTChassisSO>()]);
        KTPartSO[] parts =
        [
            .. Unlocked(wheels).OrderByDescending(Health).Take(chassis.SlotsOf(KTPartType.Wheels).Count),
            .. BestWeapons(chassis, Unlocked(uppers), Unlocked(fronts)),
        ];
        var score = RobotStatsCalculator.CalCombinationStatsScore(source == ScoreSource.MaxScore, chassis, parts);
        var best = (Chassis: chassis, Score: score);
        foreach (var boss in Unlocked(specials).Cast<KTChassisSO>())
        {
            // Strictly greater, so a tie keeps the assembled robot.
            if (boss.GetTotalStatsScore() > best.Score)
            {
                best = (boss, boss.GetTotalStatsScore());
            }
        }

        return best;
    }

    private static List<KTPartSO> Unlocked(KTPartManagerSO manager) => manager.Parts.FindAll(part => part.IsUnlocked());

    /// <summary>Every choice of so many parts, in the list's order.</summary>
    private static IEnumerable<KTPartSO[]> Choices(List<KTPartSO> parts, int count) => count == 0
        ? [[]]
        : parts.SelectMany((first, i) => Choices(parts[(i + 1)..], count - 1).Select(KTPartSO[] (rest) => [first, .. rest]));

    private static List<KTChassisSO> Best(List<KTChassisSO> all, Func<KTChassisSO, float> measure) =>
        all.FindAll(chassis => measure(chassis) == all.Max(measure));

    private KTChassisSO BestChassis(List<KTChassisSO> owned)
    {
        // Health 100 with 4 wheels and 2 weapon slots gives 100 * (4 * 0.25 + 1) * 2 = 400.
        var best = Best(owned, chassis =>
            Health(chassis) * ((chassis.GetWheelAmount() * WheelWeight) + 1) * chassis.GetUpperAndFrontSlotAmount());
        if (best.Count > 1)
        {
            best = Best(owned, chassis => chassis.GetPower().value);
        }

        return best[Rng.Range(0, best.Count)];
    }

    /// <summary>Only sets that fill every weapon slot count; with none of those the robot counts as unarmed.</summary>
    private KTPartSO[] BestWeapons(KTChassisSO chassis, List<KTPartSO> uppers, List<KTPartSO> fronts)
    {
        // Each choice moves forward through the list, so no entry is used twice and order does not
        // matter: A, B, C for two slots give AB, AC and BC. Zero slots give one empty choice,
        // which keeps the other kind's sets alive.
        var sets = from upperSet in Choices(uppers, chassis.SlotsOf(KTPartType.Upper).Count)
                   from frontSet in Choices(fronts, chassis.SlotsOf(KTPartType.Front).Count)
                   select upperSet.Concat(frontSet).ToArray();
        // With power 10, parts of 6 and 4 pass and 6 and 5 do not. The empty set put in front
        // gives MaxBy an answer when nothing passes.
        return sets.Where(set => set.Sum(part => part.GetPower().value) <= chassis.GetPower().value)
            .Prepend([])
            .MaxBy(set => set.Sum(Attack))!;
    }

    private float Health(KTPartSO part) =>
        source == ScoreSource.MaxScore ? part.CalHpByLevel(part.CalMaxReachableUpgradeLevel()) : part.CalCurrentHp();

    private float Attack(KTPartSO part) =>
        source == ScoreSource.MaxScore ? part.CalAttackByLevel(part.CalMaxReachableUpgradeLevel()) : part.CalCurrentAttack();
}
