/*
 * Tries each allowed set of owned parts on each owned chassis and keeps the build with the highest
 * product of attack and health. Strongest feeds the chassis to On, which joins the wheel, front
 * and upper sets from Choices and drops those over the power budget. The search only reads the
 * catalogue and fits nothing.
 */
using Sparkpit.Content.Catalogue;

namespace Sparkpit.Pilot;

/// <summary>A robot that could be put together from the parts that the player owns.</summary>
public sealed record Build(KTChassisSO Chassis, IReadOnlyList<KTPartSO> Parts)
{
    /// <summary>Attack times health, with every part at the level that its cards would pay for.</summary>
    private float Promise { get; } = Parts.Sum(AttackOf) * (HealthOf(Chassis) + Parts.Sum(HealthOf));

    /// <summary>
    /// Needs at least one owned chassis with a build that fits, since MaxBy gives null for none.
    /// </summary>
    public static Build Strongest() => PartManagers.Body.Parts.Concat(PartManagers.Special.Parts)
        .OfType<KTChassisSO>()
        .Where(ItemSOHelper.IsOwned)
        .SelectMany(On)
        .MaxBy(build => build.Promise)!;

    /// <summary>
    /// A special chassis keeps the parts in its slots. Others must fill as many wheel slots as
    /// owned wheels allow, while weapon slots may stay empty.
    /// </summary>
    private static IEnumerable<Build> On(KTChassisSO chassis) => chassis.IsSpecial
        ? [new Build(chassis, [.. chassis.slots.Select(slot => slot.Part!)])]
        : from wheels in Choices(chassis, PartManagers.Wheels)
          where wheels.Length == Math.Min(SlotsFor(chassis, PartManagers.Wheels), Owned(PartManagers.Wheels).Length)
          from fronts in Choices(chassis, PartManagers.Front)
          from uppers in Choices(chassis, PartManagers.Upper)
          let parts = (KTPartSO[])[.. wheels, .. fronts, .. uppers]
          where parts.Sum(part => part.Stats.Power) <= chassis.Stats.Power
          select new Build(chassis, parts);

    private static IEnumerable<KTPartSO[]> Choices(KTChassisSO chassis, KTPartManagerSO kind) =>
        Subsets(Owned(kind), SlotsFor(chassis, kind));

    /// <summary>
    /// Parts are picked in index order, so no set repeats: a, b, c with most 2 gives none, a, ab,
    /// ac, b, bc, c.
    /// </summary>
    private static IEnumerable<KTPartSO[]> Subsets(KTPartSO[] parts, int most) => most == 0
        ? [[]]
        : [[], .. parts.SelectMany((first, index) => Subsets(parts[(index + 1)..], most - 1).Select(rest => (KTPartSO[])[first, .. rest]))];

    private static KTPartSO[] Owned(KTPartManagerSO kind) => [.. kind.Parts.Where(ItemSOHelper.IsOwned)];

    private static int SlotsFor(KTChassisSO chassis, KTPartManagerSO kind) => chassis.slots.Count(slot => slot.PartType == kind.PartType);

    private static float AttackOf(KTPartSO part) => part.CalAttackByLevel(part.CalMaxReachableUpgradeLevel());

    private static float HealthOf(KTPartSO part) => part.CalHpByLevel(part.CalMaxReachableUpgradeLevel());
}
