namespace GachaSystem.Core;

/// <summary>A range of amounts for a pack's currency card.</summary>
public sealed class CurrencyRngInfo : Weighted
{
    [Authored] public float min;
    [Authored] public float max;

    /// <summary>A new draw on every read.</summary>
    public int amount => GetRandomAmount();

    public int GetRandomAmount() => (int)Rng.Range(min, max);
}
