namespace Sparkpit.Screens;

/// <summary>The garage's questions about the robot as it is stored, whatever the preview is trying on.</summary>
public static class SavedLoadout
{
    public static KTChassisSO Chassis => (KTChassisSO)GearSaver.Instance.chassisSO.value!;

    /// <summary>A slot that the chassis lacks holds nothing, even if an earlier chassis left a part in the store.</summary>
    public static KTPartSO? PartIn(KTPartSlot slot) => Chassis.slots.Find(it => it.PartSlotType == slot).Part;

    public static bool HasSlot(KTPartSlot slot) => slot == KTPartSlot.Body || Chassis.slots.Exists(it => it.PartSlotType == slot);

    /// <summary>The slot with which this one can swap parts.</summary>
    public static KTPartSlot? PartnerOf(KTPartSlot slot) => slot switch
    {
        KTPartSlot.Upper_1 => KTPartSlot.Upper_2,
        KTPartSlot.Upper_2 => KTPartSlot.Upper_1,
        KTPartSlot.Wheels_1 => KTPartSlot.Wheels_2,
        KTPartSlot.Wheels_2 => KTPartSlot.Wheels_1,
        _ => null,
    };

    public static KTPartSO? EquippedPart(this KTPartManagerSO manager) => manager.Parts.Find(part => part.IsEquipped);

    public static IEnumerable<BotPartSlot> WeaponSlots(this KTChassisSO chassis) =>
        chassis.slots.Where(slot => slot.PartType is KTPartType.Upper or KTPartType.Front);

    public static bool HasWeapon(this KTChassisSO chassis) => chassis.WeaponSlots().Any(slot => slot.Part is not null);
}
