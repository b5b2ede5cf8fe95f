namespace GachaSystem.Core;

/// <summary>The items of one kind of gear. The kind weighs as much as they do together.</summary>
public sealed class GearTypeDropRate : IRandomizable
{
    [Authored] public ItemManagerSO GearTypeManagerSO = null!;
    [Authored] public List<GearDropRate> gearDropRates = [];

    public List<GachaItemSO> AllItemSO => gearDropRates.ConvertAll(entry => entry.ItemSO);

    public float Probability
    {
        get => gearDropRates.Sum(entry => entry.probability);
        set => throw new NotSupportedException("Set the weights of the items instead.");
    }

    public override string ToString() => $"{GearTypeManagerSO.analyticsName}{Probability * 100}%";
}
