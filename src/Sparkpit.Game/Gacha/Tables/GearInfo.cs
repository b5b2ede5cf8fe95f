namespace GachaSystem.Core;

/// <summary>An item with the manager of its kind.</summary>
public readonly record struct GearInfo(ItemManagerSO gearManagerSO, GachaItemSO gearSO);
