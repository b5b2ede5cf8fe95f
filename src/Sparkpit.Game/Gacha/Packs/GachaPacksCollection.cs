namespace GachaSystem.Core;

/// <summary>The packs that a reward may hand out, with their weights, and the strategy that chooses among them.</summary>
public class GachaPacksCollection : Asset, ICheckable
{
    private const float WeightTolerance = 1e-4f;

    [Authored] public List<PackRngInfo> packRngInfos = [];
    [Authored] public RandomPackStrategySO randomPackStrategySO = null!;

    public virtual List<PackRngInfo> PackRngInfos => packRngInfos;

    public virtual List<GachaPack> GetAllAvailablePacks() =>
        [.. packRngInfos.Where(entry => entry.probability != 0).Select(entry => entry.pack)];

    public virtual GachaPack GetRandom() => randomPackStrategySO.GetRandom(packRngInfos);

    public void Check(ContentReport report) =>
        report.Require(
            Math.Abs(packRngInfos.Sum(entry => entry.probability) - 1) < WeightTolerance, "the weights do not sum to 1");
}
