/*
 * Prices each level in the item's own cards, read from an authored table whose length is also the
 * highest level.
 */
namespace Sparkpit.Items;

/// <summary>Levels that are paid for with the item's own cards.</summary>
public abstract class GachaUpgradableItemModule<T> : UpgradableItemModule
    where T : GachaUpgradeRequirementData
{
    [Authored] public T m_UpgradeRequirementData = null!;

    public override int maxUpgradeLevel => m_UpgradeRequirementData.RequiredNumOfCardsCount();

    public override List<Requirement> GetUpgradeRequirementsOfLevel(int upgradeLevel) =>
    [
        new Requirement_GachaCard
        {
            // A level past the end of the table costs what the last entry says.
            requiredNumOfCards = m_UpgradeRequirementData.GetRequiredNumOfCards(upgradeLevel),
            gachaItemSO = itemSO,
        },
    ];
}
