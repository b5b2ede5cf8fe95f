/*
 * Names a robot by its chassis and the parts in its slots, read afresh from its stats on each
 * call.
 */
using Sparkpit.AI;
using Sparkpit.Robots;

namespace Sparkpit.Pilot;

/// <summary>A robot and the driver that takes it into a bout.</summary>
public sealed record Entrant(KTRobotStatsSO Robot, KT_AIProfile Driver)
{
    public KTChassisSO Chassis => (KTChassisSO)Robot.chassisInUse!.value!;

    /// <summary>
    /// OfType also drops null parts, so an empty slot adds no name.
    /// </summary>
    public IEnumerable<string> Weapons => Chassis.AllPartSlots
        .Where(slot => slot.PartType != KTPartType.Wheels).Select(slot => slot.Part).OfType<Asset>().Select(NameOf);

    public string ChassisName => NameOf(Chassis);

    public override string ToString() => $"{ChassisName} [{string.Join(", ", Weapons)}]";

    /// <summary>
    /// Without the suffix, a copied part reads the same as its source.
    /// </summary>
    private static string NameOf(Asset part) => part.Name.Replace(Copier.CopySuffix, "");
}
