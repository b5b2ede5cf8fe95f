namespace GachaSystem.Core;

/// <summary>Chooses a pack by weight.</summary>
public class RandomPackStrategySO : Asset
{
    /// <summary>
    /// When the weights fall short of the draw, as rounding alone can make them, the last weighted pack is taken.
    /// </summary>
    public virtual GachaPack GetRandom(List<PackRngInfo> packRngInfos) =>
        (ExtensionMethods.GetRandom(packRngInfos) ?? packRngInfos.Last(entry => entry.probability > 0)).pack;
}
