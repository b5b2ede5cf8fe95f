namespace GachaSystem.Core;

/// <summary>Operations on lists of cards.</summary>
public static class GachaSystemExtension
{
    /// <summary>Groups equal cards, in the order in which each first appears.</summary>
    public static List<DuplicateGachaCardsGroup> GroupDuplicate(this IEnumerable<GachaCard> cards) =>
        [.. cards.GroupBy(card => card).Select(group => new DuplicateGachaCardsGroup(group.Key, group.Count()))];
}
