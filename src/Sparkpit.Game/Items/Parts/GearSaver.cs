namespace Sparkpit.Items;

/// <summary>The player's loadout: the stored chassis and parts, and the marks that say which parts are on the robot.</summary>
public class GearSaver : Singleton<GearSaver>
{
    [Authored] public PPrefItemSOVariable specialSO = null!;
    [Authored] public PPrefItemSOVariable chassisSO = null!;
    [Authored] public PPrefItemSOVariable wheels_1SO = null!;
    [Authored] public PPrefItemSOVariable wheels_2SO = null!;
    [Authored] public PPrefItemSOVariable wheels_3SO = null!;
    [Authored] public PPrefItemSOVariable frontSO = null!;
    [Authored] public PPrefItemSOVariable upper_1 = null!;
    [Authored] public PPrefItemSOVariable upper_2 = null!;
    [Authored] public KTPartManagerSO _specialManager = null!;
    [Authored] public List<KTPartManagerSO> partManager = [];

    private KTChassisSO Chassis => (KTChassisSO)chassisSO.value!;

    /// <summary>The variable that stores a slot; none for the slots that cannot be equipped.</summary>
    public PPrefItemSOVariable? GetSlotVariable(KTPartSlot slot) => slot switch
    {
        KTPartSlot.Body => chassisSO,
        KTPartSlot.Upper_1 => upper_1,
        KTPartSlot.Upper_2 => upper_2,
        KTPartSlot.Front_1 => frontSO,
        KTPartSlot.Wheels_1 => wheels_1SO,
        KTPartSlot.Wheels_2 => wheels_2SO,
        KTPartSlot.Wheels_3 => wheels_3SO,
        _ => null,
    };

    /// <summary>
    /// Rebuilds the marks. Slots that the chassis lacks may still store an earlier chassis's parts; those stay unmarked.
    /// </summary>
    public void InitData()
    {
        ClearMarks();
        Chassis.IsEquipped = true;
        foreach (var slot in Chassis.slots.Where(slot => slot.PartVariableSO == GetSlotVariable(slot.PartSlotType)))
        {
            slot.Part?.IsEquipped = true;
        }
    }

    /// <summary>With no part it empties the slot, and leaves the mark of the part that was there to the caller.</summary>
    public void EquipGear(KTPartSO? partSO, KTPartSlot slot)
    {
        if (slot == KTPartSlot.Body)
        {
            if (partSO is KTChassisSO chassis)
            {
                ChangeChassis(chassis);
            }
        }
        else if (partSO is null)
        {
            GetSlotVariable(slot)?.Clear();
        }
        else if (GetSlotVariable(slot) is { } variable)
        {
            variable.value.Cast<KTPartSO>()?.IsEquipped = false;
            variable.value = partSO;
            partSO.IsEquipped = true;
        }
    }

    protected override void OnEnable() => InitData();

    private void ClearMarks()
    {
        foreach (var part in partManager.SelectMany(manager => manager.Parts))
        {
            part.IsEquipped = false;
        }
    }

    /// <summary>The new chassis starts unarmed, on the toughest wheels that the player owns.</summary>
    private void ChangeChassis(KTChassisSO chassis)
    {
        Chassis.IsEquipped = false;
        ClearMarks();
        Chassis.slots.ForEach(slot => slot.Part?.IsEquipped = false);
        chassisSO.value = chassis;
        chassis.IsEquipped = true;

        var spareWheels = partManager.First(manager => manager.PartType == KTPartType.Wheels).Parts.FindAll(ItemSOHelper.IsOwned);
        foreach (var slot in chassis.slots)
        {
            if (slot.PartType != KTPartType.Wheels)
            {
                ((PPrefItemSOVariable)slot.PartVariableSO).Clear();
            }
            else if (!chassis.IsSpecial)
            {
                var wheel = spareWheels.MaxBy(spare => spare.CalCurrentHp());
                slot.PartVariableSO.value = wheel;
                wheel?.IsEquipped = true;
                spareWheels.RemoveAll(spare => spare == wheel);
            }
        }
    }
}
