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
        variable.m_Key = $"Loadout_{slot}";
        variable.m_ItemSOList = slot.GetPartTypeOfPartSlot() switch
        {
            KTPartType.Upper => PartManagers.Upper,
            KTPartType.Front => PartManagers.Front,
            _ => PartManagers.Wheels,
        };
    });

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
