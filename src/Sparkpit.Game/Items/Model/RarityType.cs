namespace Sparkpit.Items;

/// <summary>How rare an item is. Packs and the garage serve Common, Epic and Legendary only.</summary>
public enum RarityType
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
    Mythic,
}
