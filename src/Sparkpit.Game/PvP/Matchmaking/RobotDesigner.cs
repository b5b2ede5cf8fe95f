/*
 * Design sometimes takes an unlocked boss whose score is near the target, and otherwise picks a
 * chassis and lets Equip fill its slots from the arena's pools. The chassis is chosen by weapon
 * slots, mostly in keeping with the player's own number. Equip spends one power budget across all
 * kinds of part, so what is picked early limits what still fits later.
 */
namespace Sparkpit.PvP;

/// <summary>Makes up an opponent's robot from an arena's pools.</summary>
public static class RobotDesigner
{
    /// <summary>
    /// These four are fractions, so 0.1 means one time in ten.
    /// </summary>
    private const float ChooseBossForOpponentPercent = 0.1f;
    private const float ChooseChassisIrregularlyForOpponentPercent = 0.1f;
    private const float ChooseBossScoreOffsetPercent = 0.3f;
    private const float TwoWeaponsPercent = 0.9f;

    /// <summary>Up to so many matches into the first arena, opponents carry one weapon.</summary>
    private const int GentleMatches = 4;

    /// <summary>
    /// When no boss qualifies, PickBoss gives null and an ordinary robot is built instead.
    /// </summary>
    public static RobotDesign Design(KTPvPArenaSO arena, float targetScore, int playerWeaponSlots) =>
        Rng.Value <= ChooseBossForOpponentPercent && PickBoss(arena, targetScore) is { } boss
            ? RobotDesign.OfSpecial(boss)
            : Equip(PickChassis(arena, playerWeaponSlots), arena);

    /// <summary>Fills wheels, then uppers, then fronts within the power budget; the first weapon is one that attacks.</summary>
    public static RobotDesign Equip(KTChassisSO chassis, KTPvPArenaSO arena)
    {
        var budget = chassis.GetPower().value;
        var armed = false;
        // The arguments are evaluated in this order, and each Pick changes the shared budget and
        // armed flag. With a budget of 10, two wheels of 3 leave 4 for all the weapons; reordering
        // the calls would change which parts get priority.
        return new RobotDesign(
            chassis,
            Pick(KTPartType.Wheels, arena.WheelParts),
            Pick(KTPartType.Upper, arena.UpperParts),
            Pick(KTPartType.Front, arena.FrontParts));

        List<KTPartSO> Pick(KTPartType kind, IEnumerable<KTPartSO> pool)
        {
            List<KTPartSO> picked = [];
            // The pool is filtered anew for each slot because every pick changes what fits. The
            // loop ends when the slots are full or nothing fits, so a robot may have empty slots.
            while (picked.Count < chassis.SlotsOf(kind).Count
                && KTExtensionMethods.GetRandom(pool.Where(Fits).ToList()) is { } part)
            {
                picked.Add(part);
                budget -= part.GetPower().value;
                armed |= RobotDesign.IsArmed(part);
            }

            return picked;

            // Until something armed is picked, only parts that attack may go into the upper and
            // front slots. Duplicates are barred within one kind.
            bool Fits(KTPartSO part) => (!part.IsBossPart || part.IsUnlocked())
                && part.GetPower().value <= budget
                && !picked.Contains(part)
                && (armed || kind == KTPartType.Wheels || RobotDesign.IsArmed(part));
        }
    }

    private static KTChassisSO? PickBoss(KTPvPArenaSO arena, float targetScore) =>
        KTExtensionMethods.GetRandom(arena.SpecialBots.FindAll(
            boss => boss.IsUnlocked()
                && Math.Abs(boss.GetTotalStatsScore() - targetScore) < targetScore * ChooseBossScoreOffsetPercent));

    private static KTChassisSO PickChassis(KTPvPArenaSO arena, int playerWeaponSlots)
    {
        var candidates = arena.ChassisParts;
        if (Rng.Value > ChooseChassisIrregularlyForOpponentPercent)
        {
            // The last case matches no chassis, so Narrow returns the whole list. Narrow does the
            // same whenever a step finds nothing, which keeps the candidates from running out.
            var (fewest, most) = playerWeaponSlots switch
            {
                1 => (1, 2),
                2 or 3 => (2, 3),
                _ => (0, -1),
            };
            candidates = Narrow(candidates, fewest, most);
            if (arena.index == 0 && arena.totalNumOfPlayedMatches <= GentleMatches)
            {
                candidates = Narrow(candidates, 1, 1);
            }
            else if (playerWeaponSlots >= 2)
            {
                var slots = Rng.Value <= TwoWeaponsPercent ? 2 : 3;
                candidates = Narrow(candidates, slots, slots);
            }
        }

        // The arena must offer at least one chassis, as an empty list has nothing to index.
        return candidates[Rng.Range(0, candidates.Count)];
    }

    /// <summary>Those with so many weapon slots, or all of them if there is none.</summary>
    private static List<KTChassisSO> Narrow(List<KTChassisSO> all, int fewest, int most) =>
        all.FindAll(chassis => chassis.GetUpperAndFrontSlotAmount() is var slots && slots >= fewest && slots <= most)
            is { Count: > 0 } some
            ? some
            : all;
}
