namespace Sparkpit.Items;

/// <summary>One feature of an item. What it keeps for the player is stored under a key made from the item's guid.</summary>
public abstract class ItemModule : ICheckable
{
    /// <summary>Empty only for rewards and punishments that stand in a list of their own.</summary>
    [Authored] public ItemSO? m_ItemSO;

    public ItemSO itemSO => m_ItemSO ?? throw new InvalidOperationException($"This {GetType().Name} belongs to no item.");

    public static T CreateModule<T>(ItemSO itemSO)
        where T : ItemModule, new() => new() { m_ItemSO = itemSO };

    public virtual void Check(ContentReport report) => report.Require(
        m_ItemSO?.itemModules.Contains(this) ?? this is IReward or IPunishment, "m_ItemSO is not the item that holds the module");
}
