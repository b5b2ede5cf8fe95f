namespace GachaSystem.Core;

/// <summary>The weight of one item in a drop table.</summary>
public abstract class ItemDropRate : Weighted
{
    public abstract GachaItemSO Item { get; }

    internal ItemDropRate Copy() => (ItemDropRate)MemberwiseClone();
}
