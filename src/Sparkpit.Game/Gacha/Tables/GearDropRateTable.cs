namespace GachaSystem.Core;

/// <summary>Kinds of gear that hand weight to each other when the player has finished with one of them.</summary>
public sealed class GearDropRateTable : DropRateTable<GearTypeDropRate>
{
    public List<ItemManagerSO> AllItemSO => dropRates.ConvertAll(type => type.GearTypeManagerSO);
}
