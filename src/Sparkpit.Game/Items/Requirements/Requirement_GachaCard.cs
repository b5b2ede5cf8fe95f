/*
 * Reads the item's card count afresh for each test and each payment, and keeps no count of its
 * own.
 */
namespace Sparkpit.Items;

/// <summary>Hold a number of an item's cards, and give them up.</summary>
public class Requirement_GachaCard : Requirement
{
    [Authored] public int m_RequiredNumOfCards;
    [Authored] public ItemSO m_GachaItemSO = null!;

    public int requiredNumOfCards
    {
        get => m_RequiredNumOfCards;
        set => m_RequiredNumOfCards = value;
    }

    public ItemSO gachaItemSO
    {
        get => m_GachaItemSO;
        set => m_GachaItemSO = value;
    }

    public int currentNumOfCards => m_GachaItemSO.GetNumOfCards();

    public override bool IsMeetRequirement() => currentNumOfCards >= m_RequiredNumOfCards;

    /// <summary>
    /// Writes a new total, not a difference: with 7 cards held and 5 required, it writes 2.
    /// </summary>
    public override void ExecuteRequirement() => m_GachaItemSO.UpdateNumOfCards(currentNumOfCards - m_RequiredNumOfCards);
}
