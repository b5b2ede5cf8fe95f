namespace Sparkpit.Items;

/// <summary>A level that is never stored and costs nothing, for the copies of parts that bots and previews wear.</summary>
public class ManualUpgradableItemModule(int upgradeLevel) : UpgradableItemModule
{
    [Authored] public int m_UpgradeLevel = upgradeLevel;

    private ManualUpgradableItemModule()
        : this(1)
    {
    }

    public override int upgradeLevel
    {
        get => m_UpgradeLevel;
        protected set => m_UpgradeLevel = value;
    }

    public override List<Requirement> GetUpgradeRequirementsOfLevel(int upgradeLevel) => [new Requirement_Empty()];
}
