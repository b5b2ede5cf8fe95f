/*
 * Builds the managers that own the catalogue's parts, without holding them itself: each property
 * asks Assets.Define for the manager under its name. Filling a manager defines its parts, and each
 * part's fill reads that same manager property again, so the code relies on Assets.Define giving
 * back a manager that is still being filled.
 */
namespace Sparkpit.Content.Catalogue;

/// <summary>The five lists of parts.</summary>
public static class PartManagers
{
    public static KTPartManagerSO Body =>
        Define("Body", KTPartType.Body, ("Robot bodies", "机身部件"), () => ChassisParts.All, () => Loadout.Chassis);

    public static KTPartManagerSO Upper => Define("Upper", KTPartType.Upper, ("Top weapons", "顶部武器部件"), () => UpperWeapons.All);

    public static KTPartManagerSO Front => Define("Front", KTPartType.Front, ("Front weapons", "前置武器部件"), () => FrontWeapons.All);

    public static KTPartManagerSO Wheels => Define("Wheels", KTPartType.Wheels, ("Wheel sets", "车轮部件"), () => WheelParts.All);

    /// <summary>
    /// Has the same part type as Body, so the type alone cannot tell a boss from a normal chassis.
    /// </summary>
    public static KTPartManagerSO Special =>
        Define("Special", KTPartType.Body, ("Boss robots", "首领机器人"), () => BossChassis.All, () => Loadout.Special);

    /// <summary>Those whose parts come from packs.</summary>
    public static List<KTPartManagerSO> Normal => [Body, Upper, Front, Wheels];

    public static List<KTPartManagerSO> All => [.. Normal, Special];

    /// <summary>The parts and the variable lead back to the manager, so they are read only once it exists.</summary>
    private static KTPartManagerSO Define(
        string name, KTPartType type, Wording title, Func<IEnumerable<ItemSO>> parts, Func<PPrefItemSOVariable>? inUse = null) =>
        Assets.Define<KTPartManagerSO>(name, manager =>
    {
        // Set before the parts are read below, as FillCommon copies the type from the manager into
        // each part.
        manager.m_PartType = type;
        manager.m_DisplayNameTerm = title.ToTerm();
        manager.m_AnalyticsName = name;
        manager.m_ItemUsedEventCode = PartManagementEventCode.OnPartUsed;
        manager.m_ItemSelectedEventCode = PartManagementEventCode.OnPartSelected;
        manager.m_ItemUnlockedEventCode = PartManagementEventCode.OnPartUnlocked;
        manager.m_ItemCardChangedEventCode = PartManagementEventCode.OnPartCardChanged;
        manager.m_ItemUpgradedEventCode = PartManagementEventCode.OnPartUpgraded;
        manager.m_ItemNewStateChangedEventCode = PartManagementEventCode.OnPartNewStateChanged;
        manager.m_ItemColorChangedEventCode = PartManagementEventCode.OnColorChanged;
        manager.m_InitialValue = [.. parts()];
        // Upper, Front and Wheels pass no variable and get one with a key such as InUse_Upper,
        // apart from the slots' own keys such as Loadout_Upper_1.
        manager.m_CurrentItemInUse = inUse?.Invoke() ?? Assets.Define<PPrefItemSOVariable>($"{name} in use", variable =>
            (variable.m_Key, variable.m_ItemSOList) = ($"InUse_{name}", manager));
    });
}
