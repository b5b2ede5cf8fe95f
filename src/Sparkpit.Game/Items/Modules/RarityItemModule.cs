/*
 * Carries an item's authored rarity; setting it changes only the module's field.
 */
namespace Sparkpit.Items;

/// <summary>How rare an item is.</summary>
public class RarityItemModule : ItemModule
{
    [Authored] public RarityType m_RarityType;

    public virtual RarityType rarityType
    {
        get => m_RarityType;
        set => m_RarityType = value;
    }
}
