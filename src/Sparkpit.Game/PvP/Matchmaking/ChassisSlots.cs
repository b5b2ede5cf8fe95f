namespace Sparkpit.PvP;

/// <summary>A chassis's slots by the kind of part that they take.</summary>
public static class ChassisSlots
{
    public static List<BotPartSlot> SlotsOf(this KTChassisSO chassis, KTPartType kind) =>
        chassis.AllPartSlots.FindAll(slot => slot.PartType == kind);
}
