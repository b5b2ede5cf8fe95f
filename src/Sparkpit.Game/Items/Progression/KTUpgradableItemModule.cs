/*
 * Adds a coin price to the card price of each level, and passes itself along as the provider of
 * the id and location that go with the spending.
 */
namespace Sparkpit.Items;

/// <summary>The levels of a robot part, paid for with cards and then coins.</summary>
public class KTUpgradableItemModule : GachaUpgradableItemModule<KTGachaUpgradeRequirementData>, IResourceLocationProvider
{
    public virtual string GetItemId() => "SinkItemId";

    public virtual ResourceLocation GetLocation() => ResourceLocation.Upgrade;

    /// <summary>
    /// Cards stay first and coins second, which is also the order in which
    /// ExecuteUpgradeRequirementsOfLevel charges them.
    /// </summary>
    public override List<Requirement> GetUpgradeRequirementsOfLevel(int upgradeLevel) =>
    [
        .. base.GetUpgradeRequirementsOfLevel(upgradeLevel),
        new Requirement_Currency
        {
            requiredAmountOfCurrency = m_UpgradeRequirementData.GetRequiredAmountOfCurrency(upgradeLevel),
            currencyType = m_UpgradeRequirementData.GetCurrencyType(),
            resourceLocationProvider = this,
        },
    ];
}
