/*
 * Pairs the card table with a table of coin prices, so that one level number looks up both costs.
 */
namespace Sparkpit.Items;

/// <summary>The cards and the coins that each level costs.</summary>
public class KTGachaUpgradeRequirementData : GachaUpgradeRequirementData
{
    [Authored] public List<float> m_RequiredAmountOfCurrencyLevels = [];

    public virtual CurrencyType GetCurrencyType() => CurrencyType.Standard;

    public virtual float GetRequiredAmountOfCurrencyCount() => m_RequiredAmountOfCurrencyLevels.Count;

    /// <summary>
    /// The index is clamped to the length of the card table, not of this list. With 3 card entries,
    /// level 5 reads entry 2 here.
    /// </summary>
    public virtual float GetRequiredAmountOfCurrency(int upgradeLevel) => m_RequiredAmountOfCurrencyLevels[IndexOf(upgradeLevel)];

    public override void Check(ContentReport report)
    {
        base.Check(report);
        report.Require(GetRequiredAmountOfCurrencyCount() >= RequiredNumOfCardsCount(), "a level has no price");
    }
}
