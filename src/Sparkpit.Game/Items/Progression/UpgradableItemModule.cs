/*
 * Keeps an item's level in SettingsStore and moves it up one step at a time. Subclasses set the
 * ceiling through maxUpgradeLevel and the price through GetUpgradeRequirementsOfLevel, which takes
 * the level to be reached, not the present one. TryUpgrade tests that price, charges it and then
 * raises the level; TryUpgradeIgnoreRequirement skips the test and the charge but still stops at
 * the ceiling.
 */
using System.Diagnostics.CodeAnalysis;

namespace Sparkpit.Items;

/// <summary>An item's level, counted from 1, and what reaching each level costs.</summary>
public abstract class UpgradableItemModule : ItemModule
{
    public event Action<UpgradableItemModule>? onUpgradeLevelChanged;

    /// <summary>
    /// The requirements are tested before the ceiling, so at the top level
    /// GetUpgradeRequirementsOfLevel is asked about the level above the maximum and must be able to
    /// answer.
    /// </summary>
    public virtual bool isAbleToUpgrade => IsMeetCurrentRequirements() && !isMaxUpgradeLevel;

    public virtual bool isMaxUpgradeLevel => upgradeLevel >= maxUpgradeLevel;

    public virtual int maxUpgradeLevel => int.MaxValue;

    public virtual int defaultUpgradeLevel => 1;

    public virtual int upgradeLevel
    {
        // Clamped on each read: with a maximum of 10, a stored 12 reads as 10 and a stored 0 as 1.
        // The default wins over the maximum, so a maximum of 0 still gives level 1.
        get => Math.Max(defaultUpgradeLevel, Math.Min(SettingsStore.GetInt(saveKey, defaultUpgradeLevel), maxUpgradeLevel));
        protected set => SettingsStore.SetInt(saveKey, value);
    }

    protected string saveKey => field ??= "UpgradableItemModule_" + itemSO.guid;

    /// <summary>
    /// Writes the default level without raising the event.
    /// </summary>
    public virtual void ResetUpgradeLevelToDefault() => upgradeLevel = defaultUpgradeLevel;

    public virtual bool TryUpgrade(bool isNotify = true)
    {
        if (!isAbleToUpgrade)
        {
            return false;
        }

        // Must come before the level is raised, because the price is looked up from upgradeLevel +
        // 1; afterwards it would be that of the following level.
        ExecuteCurrentUpgradeRequirements();
        RaiseLevel(isNotify);
        return true;
    }

    public virtual bool TryUpgradeIgnoreRequirement(bool isNotify = true)
    {
        if (isMaxUpgradeLevel)
        {
            return false;
        }

        RaiseLevel(isNotify);
        return true;
    }

    public virtual bool IsMeetCurrentRequirements() => IsMeetRequirementsOfLevel(upgradeLevel + 1);

    public virtual bool IsMeetRequirementsOfLevel(int upgradeLevel) =>
        GetUpgradeRequirementsOfLevel(upgradeLevel).TrueForAll(requirement => requirement.IsMeetRequirement());

    /// <summary>
    /// Entry i leads from level i + 1 to the next, and is empty for levels already left. Needs a finite maximum.
    /// </summary>
    public virtual Requirement[]?[] GetAllUpgradeRequirements()
    {
        // At level 3 of 5, entries 0 and 1 stay null, entry 2 holds the cost of level 4 and entry
        // 3 that of level 5. Entry 4 is null too, as nothing follows the maximum.
        var steps = new Requirement[]?[maxUpgradeLevel];
        for (var level = upgradeLevel; level < maxUpgradeLevel; level++)
        {
            steps[level - 1] = [.. GetUpgradeRequirementsOfLevel(level + 1)];
        }

        return steps;
    }

    public virtual bool TryGetUpgradeRequirementOfLevel<T>(int upgradeLevel, [NotNullWhen(true)] out T? requirement)
        where T : Requirement =>
            (requirement = GetUpgradeRequirementsOfLevel(upgradeLevel).OfType<T>().FirstOrDefault()) is not null;

    public virtual bool TryGetCurrentUpgradeRequirement<T>([NotNullWhen(true)] out T? requirement)
        where T : Requirement => TryGetUpgradeRequirementOfLevel(upgradeLevel + 1, out requirement);

    public virtual void ExecuteCurrentUpgradeRequirements() => ExecuteUpgradeRequirementsOfLevel(upgradeLevel + 1);

    /// <summary>
    /// Charges without testing, so callers check the requirements first, as TryUpgrade does.
    /// </summary>
    public virtual void ExecuteUpgradeRequirementsOfLevel(int upgradeLevel) =>
        GetUpgradeRequirementsOfLevel(upgradeLevel).ForEach(requirement => requirement.ExecuteRequirement());

    public virtual List<Requirement> GetCurrentUpgradeRequirements() => GetUpgradeRequirementsOfLevel(upgradeLevel + 1);

    /// <summary>What it takes to reach that level from the one below.</summary>
    public abstract List<Requirement> GetUpgradeRequirementsOfLevel(int upgradeLevel);

    private void RaiseLevel(bool isNotify)
    {
        upgradeLevel++;
        if (isNotify)
        {
            onUpgradeLevelChanged?.Invoke(this);
        }
    }

    public override void Check(ContentReport report)
    {
        base.Check(report);
        report.Claim("store key", saveKey);
    }
}
