namespace GachaSystem.Core;

/// <summary>The weight of an item that is listed by its kind of gear.</summary>
public sealed class GearDropRate : ItemDropRate
{
    [Authored] public GachaItemSO ItemSO = null!;

    public override GachaItemSO Item => ItemSO;
}
