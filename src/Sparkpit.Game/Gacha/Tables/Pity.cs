namespace GachaSystem.Core;

/// <summary>Moves weight from items that the player has fully upgraded to those that can still use cards.</summary>
internal static class Pity
{
    public static bool IsMaxed(ItemDropRate entry) => entry.Item.IsMaxUpgradeLevel();

    /// <summary>Maxed entries keep a share of their weight; the open ones divide the rest in proportion to theirs.</summary>
    public static void Apply(IEnumerable<ItemDropRate> entries, float keptShare)
    {
        var byMaxed = entries.ToLookup(IsMaxed);
        var freed = 0f;
        foreach (var entry in byMaxed[true])
        {
            freed += entry.probability * (1 - keptShare);
            entry.probability *= keptShare;
        }

        Share(freed, [.. byMaxed[false]]);
    }

    public static void Share(float weight, List<ItemDropRate> receivers)
    {
        var total = receivers.Sum(entry => entry.probability);
        if (total > 0)
        {
            receivers.ForEach(entry => entry.probability *= (weight / total) + 1);
        }
    }
}
