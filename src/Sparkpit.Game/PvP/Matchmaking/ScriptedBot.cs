namespace Sparkpit.PvP;

/// <summary>A hand-picked robot. Without a chassis it stands for a generated one.</summary>
public readonly record struct ScriptedBot(
    KTChassisSO? chassisSO,
    KTPartSO? wheel_1 = null,
    KTPartSO? wheel_2 = null,
    KTPartSO? upper_1 = null,
    KTPartSO? upper_2 = null,
    KTPartSO? front = null)
{
    public bool Check(KTPartSlot slot) => chassisSO?.AllPartSlots.Exists(candidate => candidate.PartSlotType == slot) ?? false;

    /// <summary>The parts that the chassis has room for.</summary>
    public RobotDesign? ToDesign()
    {
        if (chassisSO is not { } chassis)
        {
            return null;
        }

        return new RobotDesign(
            chassis,
            Fitting(KTPartType.Wheels, wheel_1, wheel_2),
            Fitting(KTPartType.Upper, upper_1, upper_2),
            Fitting(KTPartType.Front, front));

        List<KTPartSO> Fitting(KTPartType kind, params KTPartSO?[] parts) =>
            [.. parts.Take(chassis.SlotsOf(kind).Count).OfType<KTPartSO>()];
    }
}
