namespace Sparkpit.Items;

/// <summary>The cards that each level costs. Entry L - 1 is for reaching level L, so the first is never charged.</summary>
public class GachaUpgradeRequirementData : ICheckable
{
    [Authored] public List<int> m_RequiredNumOfCardsLevels = [];

    public virtual int RequiredNumOfCardsCount() => m_RequiredNumOfCardsLevels.Count;

    public virtual int GetRequiredNumOfCards(int upgradeLevel) => m_RequiredNumOfCardsLevels[IndexOf(upgradeLevel)];

    public virtual void Check(ContentReport report)
    {
        report.Require(m_RequiredNumOfCardsLevels.Count > 0, "the card table is empty");
        report.Require(m_RequiredNumOfCardsLevels.SequenceEqual(m_RequiredNumOfCardsLevels.Order()), "the card table decreases");
    }

    protected int IndexOf(int upgradeLevel) => Math.Min(upgradeLevel, m_RequiredNumOfCardsLevels.Count) - 1;
}
