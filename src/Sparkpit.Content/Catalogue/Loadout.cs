namespace Sparkpit.Content.Catalogue;

/// <summary>
/// What the player's robot is made of, as stored. Slots start empty, since clearing one restores its initial part.
/// </summary>
public static class Loadout
{
    public static PPrefChassisSOVariable Chassis => Assets.Define<PPrefChassisSOVariable>(variable =>
    {
        variable.m_Key = "Loadout_Chassis";
        variable.m_InitialValue = ChassisParts.Rookie;
        variable.m_ItemListSOs = [PartManagers.Body, PartManagers.Special];
    });

    /// <summary>The boss chassis that the player used last.</summary>
    public static PPrefItemSOVariable Special => Assets.Define<PPrefItemSOVariable>(variable =>
        (variable.m_Key, variable.m_ItemSOList) = ("Loadout_Special", PartManagers.Special));

    /// <summary>All normal chassis share these variables.</summary>
    public static PPrefItemSOVariable Slot(KTPartSlot slot) => Assets.Define<PPrefItemSOVariable>(slot.ToString(), variable =>
    {
        variable.m_Key = $"Loadout_{KeyOf(slot)}";
        variable.m_ItemSOList = slot.GetPartTypeOfPartSlot() switch
        {
            KTPartType.Upper => PartManagers.Upper,
            KTPartType.Front => PartManagers.Front,
            _ => PartManagers.Wheels,
        };
    });

    /// <summary>How stored keys name a slot, written out so that renaming a member of the enum moves no save.</summary>
    public static string KeyOf(KTPartSlot slot) => slot switch
    {
        KTPartSlot.Upper_1 => "Upper_1",
        KTPartSlot.Upper_2 => "Upper_2",
        KTPartSlot.Front_1 => "Front_1",
        KTPartSlot.Wheels_1 => "Wheels_1",
        KTPartSlot.Wheels_2 => "Wheels_2",
        KTPartSlot.Wheels_3 => "Wheels_3",
        _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, "no part of a robot is stored in it"),
    };

    /// <summary>The component that the main scene carries.</summary>
    public static GearSaver NewSaver() => new()
    {
        specialSO = Special,
        chassisSO = Chassis,
        wheels_1SO = Slot(KTPartSlot.Wheels_1),
        wheels_2SO = Slot(KTPartSlot.Wheels_2),
        wheels_3SO = Slot(KTPartSlot.Wheels_3),
        frontSO = Slot(KTPartSlot.Front_1),
        upper_1 = Slot(KTPartSlot.Upper_1),
        upper_2 = Slot(KTPartSlot.Upper_2),
        _specialManager = PartManagers.Special,
        partManager = PartManagers.All,
    };
}
