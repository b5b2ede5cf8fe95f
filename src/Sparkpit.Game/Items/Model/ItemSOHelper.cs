/*
 * Looks up a feature module on the item at each call and forwards to it, with ?. and ?? turning a
 * missing module into a fixed answer. Unlock queries go through Unlockable and upgrade queries
 * through Upgradable, while prices, ads and store bundles are read from the unlock requirements
 * and so need an unlock module too. The class holds no state; what changes is kept by the modules
 * and requirements. A fallback can look like real data, so a caller that must tell absence apart
 * should ask the item for the module itself.
 */
using System.Diagnostics.CodeAnalysis;

namespace Sparkpit.Items;

/// <summary>Reads and changes items without knowing their modules: each query has a fixed answer for a missing module.</summary>
public static class ItemSOHelper
{
    /// <summary>
    /// A real requirement of amount 0 still gives 0, so -1 must be filtered out before the number
    /// is summed or shown.
    /// </summary>
    private const int NotRequired = -1;

    public static T? Cast<T>(this ItemSO? item)
        where T : ItemSO => item as T;

    public static string GetItemID(this ItemSO item) => item.guid;

    /// <summary>
    /// The asset name steps in only when the module is missing, not when the module's own name is
    /// empty.
    /// </summary>
    public static string GetDisplayName(this ItemSO item) => item.GetModule<NameItemModule>()?.displayName ?? item.Name;

    public static string GetInternalName(this ItemSO item) => item.GetModule<NameItemModule>()?.internalName ?? item.Name;

    public static string GetAnalyticsName(this ItemSO item) => item.GetModule<NameItemModule>()?.analyticsName ?? item.Name;

    /// <summary>
    /// Without a picture module the widget comes back untouched and keeps whatever it showed
    /// before.
    /// </summary>
    public static Image CreateIconImage(this ItemSO item, Image iconImage) =>
        item.GetModule<ImageItemModule>()?.CreateThumbnailImage(iconImage) ?? iconImage;

    public static Sprite? GetThumbnailImage(this ItemSO item) => item.GetModule<ImageItemModule>()?.thumbnailImage;

    public static RarityType GetRarityType(this ItemSO item) =>
        item.GetModule<RarityItemModule>()?.rarityType ?? RarityType.Common;

    /// <summary>
    /// An item without an unlock module counts as unlocked, and so as owned, yet
    /// IsMeetUnlockRequirements and TryUnlockItem answer false for it, as there is nothing to
    /// unlock.
    /// </summary>
    public static bool IsUnlocked(this ItemSO item) => Unlockable(item)?.isUnlocked ?? true;

    public static bool IsOwned(this ItemSO item) => item.IsUnlocked();

    public static bool IsMeetUnlockRequirements(this ItemSO item) => Unlockable(item)?.IsMeetRequirements() ?? false;

    public static void ResetUnlockToDefault(this ItemSO item) => Unlockable(item)?.ResetUnlockToDefault();

    /// <summary>
    /// The attempt is an argument, so it runs in full before the badge is set, and a failed attempt
    /// leaves the badge as it was.
    /// </summary>
    public static bool TryUnlockItem(this ItemSO item, bool isNotify = true, bool isSetNew = true) =>
        MarkIfUnlocked(item, Unlockable(item)?.TryUnlock(isNotify) ?? false, isSetNew);

    public static bool TryUnlockIgnoreRequirement(this ItemSO item, bool isNotify = true, bool isSetNew = true) =>
        MarkIfUnlocked(item, Unlockable(item)?.TryUnlockIgnoreRequirement(isNotify) ?? false, isSetNew);

    public static bool TryGetUnlockRequirement<T>(
        this ItemSO item, [NotNullWhen(true)] out T? requirement, Predicate<T>? predicate = null)
        where T : Requirement
    {
        // Assigned first because ?. skips the call when the module is missing, which would leave
        // the out parameter unset; the comparison with true then turns null into false.
        requirement = null;
        return Unlockable(item)?.TryGetUnlockRequirement(out requirement, predicate) == true;
    }

    public static T? GetUnlockRequirement<T>(this ItemSO item, Predicate<T>? predicate = null)
        where T : Requirement => item.TryGetUnlockRequirement(out var requirement, predicate) ? requirement : null;

    public static List<Requirement>? GetUnlockRequirements(this ItemSO item) => Unlockable(item)?.GetUnlockRequirements();

    public static bool IsPricedItem(this ItemSO item) => item.GetUnlockRequirement<Requirement_Currency>() is not null;

    public static float GetPrice(this ItemSO item) =>
        item.GetUnlockRequirement<Requirement_Currency>()?.requiredAmountOfCurrency ?? NotRequired;

    /// <summary>
    /// Standard is also the answer for an item without a price, so ask IsPricedItem before showing
    /// a currency.
    /// </summary>
    public static CurrencyType GetCurrencyType(this ItemSO item) =>
        item.GetUnlockRequirement<Requirement_Currency>()?.currencySO.CurrencyType ?? CurrencyType.Standard;

    public static bool IsRVItem(this ItemSO item) => item.GetUnlockRequirement<Requirement_RewardedAd>() is not null;

    public static int GetRequiredRVCount(this ItemSO item) =>
        item.GetUnlockRequirement<Requirement_RewardedAd>()?.requiredRewardedAd ?? NotRequired;

    public static int GetRVWatchedCount(this ItemSO item) =>
        item.GetUnlockRequirement<Requirement_RewardedAd>()?.progressRewardedAd ?? NotRequired;

    /// <summary>
    /// Adds to the progress instead of replacing it: with 2 watched, the default argument assigns
    /// 3. Without an ad requirement nothing happens.
    /// </summary>
    public static void UpdateRVWatched(this ItemSO item, int rvWatched = 1) =>
        item.GetUnlockRequirement<Requirement_RewardedAd>()?.progressRewardedAd += rvWatched;

    public static bool IsProgressionItem(this ItemSO item) => false;

    public static bool IsProgressionItemExposed(this ItemSO item) => true;

    public static bool IsIAPItem(this ItemSO item) => item.GetUnlockRequirement<Requirement_IAP>() is not null;

    public static string? IAPBundleID(this ItemSO item) => item.GetUnlockRequirement<Requirement_IAP>()?.bundleID;

    public static bool IsUpgradable(this ItemSO item) => Upgradable(item)?.isAbleToUpgrade ?? false;

    public static bool IsMaxUpgradeLevel(this ItemSO item) => Upgradable(item)?.isMaxUpgradeLevel ?? false;

    /// <summary>
    /// At the top level the answer is false before any requirement is looked up. Only the card
    /// requirement is tested, so true does not promise that TryUpgrade will succeed; a level that
    /// asks for no cards gives false.
    /// </summary>
    public static bool IsEnoughCardToUpgrade(this ItemSO item) =>
        !item.IsMaxUpgradeLevel()
        && item.TryGetCurrentUpgradeRequirement<Requirement_GachaCard>(out var cards)
        && cards.IsMeetRequirement();

    public static int GetDefaultUpgradeLevel(this ItemSO item) => Upgradable(item)?.defaultUpgradeLevel ?? 1;

    public static int GetCurrentUpgradeLevel(this ItemSO item) => Upgradable(item)?.upgradeLevel ?? 1;

    /// <summary>
    /// Capped at the top: level 3 of 5 gives 4, level 5 of 5 stays 5, and without an upgrade module
    /// the smaller of 2 and 1 gives 1.
    /// </summary>
    public static int GetNextUpgradeLevel(this ItemSO item) =>
        Math.Min(item.GetCurrentUpgradeLevel() + 1, item.GetMaxUpgradeLevel());

    public static int GetMaxUpgradeLevel(this ItemSO item) => Upgradable(item)?.maxUpgradeLevel ?? 1;

    public static bool TryUpgrade(this ItemSO item, bool isNotify = true) => Upgradable(item)?.TryUpgrade(isNotify) ?? false;

    public static bool TryUpgradeIgnoreRequirement(this ItemSO item, bool isNotify = true) =>
        Upgradable(item)?.TryUpgradeIgnoreRequirement(isNotify) ?? false;

    public static void ExecuteCurrentUpgradeRequirements(this ItemSO item) =>
        Upgradable(item)?.ExecuteCurrentUpgradeRequirements();

    public static List<Requirement>? GetUpgradeRequirementsOfLevel(this ItemSO item, int upgradeLevel) =>
        Upgradable(item)?.GetUpgradeRequirementsOfLevel(upgradeLevel);

    public static bool TryGetCurrentUpgradeRequirement<T>(this ItemSO item, [NotNullWhen(true)] out T? requirement)
        where T : Requirement
    {
        requirement = null;
        return Upgradable(item)?.TryGetCurrentUpgradeRequirement(out requirement) == true;
    }

    public static bool TryGetUpgradeRequirementOfLevel<T>(
        this ItemSO item, int upgradeLevel, [NotNullWhen(true)] out T? requirement)
        where T : Requirement
    {
        requirement = null;
        return Upgradable(item)?.TryGetUpgradeRequirementOfLevel(upgradeLevel, out requirement) == true;
    }

    public static List<Requirement>? GetCurrentUpgradeRequirements(this ItemSO item) =>
        Upgradable(item)?.GetCurrentUpgradeRequirements();

    /// <summary>
    /// Null means that there was no list to filter, while an empty list means that no requirement
    /// is met. FindAll builds a new list, so changing the result leaves the source list alone.
    /// </summary>
    public static List<Requirement>? GetCurrentSatisfiedUpgradeRequirements(this ItemSO item) =>
        item.GetCurrentUpgradeRequirements()?.FindAll(requirement => requirement.IsMeetRequirement());

    /// <summary>
    /// Empty means that every current requirement is met; null says only that there is no list, so
    /// the two must not be read alike.
    /// </summary>
    public static List<Requirement>? GetCurrentUnsatisfiedUpgradeRequirements(this ItemSO item) =>
        item.GetCurrentUpgradeRequirements()?.FindAll(requirement => !requirement.IsMeetRequirement());

    public static int GetNumOfCards(this ItemSO item) => item.GetModule<CardItemModule>()?.numOfCards ?? 0;

    /// <summary>
    /// Sets the total, not a difference: to add 5 cards, pass GetNumOfCards() + 5.
    /// </summary>
    public static void UpdateNumOfCards(this ItemSO item, int numOfCards, bool isNotify = true) =>
        item.GetModule<CardItemModule>()?.UpdateNumOfCards(numOfCards, isNotify);

    public static bool HasNextForm(this ItemSO item) => item.GetModule<FormItemModule>()?.hasNextForm ?? false;

    public static int GetFormCount(this ItemSO item) => item.GetModule<FormItemModule>()?.formCount ?? 0;

    public static int GetCurrentFormIndex(this ItemSO item) => item.GetModule<FormItemModule>()?.currentFormIndex ?? 0;

    /// <summary>
    /// Classes are not variant, so T must be the very type that the module was declared with;
    /// asking through a base form type finds no module and gives null.
    /// </summary>
    public static T? GetForm<T>(this ItemSO item, int formIndex)
        where T : BaseForm => item.GetModule<FormItemModule<T>>()?.GetForm(formIndex);

    public static T? GetCurrentForm<T>(this ItemSO item)
        where T : BaseForm => item.GetForm<T>(item.GetCurrentFormIndex());

    public static void GrantReward(this ItemSO item) => item.GetModule<RewardModule>()?.GrantReward();

    public static bool IsNew(this ItemSO item) => item.GetModule<NewItemModule>()?.isNew ?? false;

    /// <summary>
    /// Without a badge module nothing is stored, and IsNew goes on answering false.
    /// </summary>
    public static void SetNewItem(this ItemSO item, bool isNew) => item.GetModule<NewItemModule>()?.isNew = isNew;

    public static Entity? GetModelPrefabAsGameObject(this ItemSO item) =>
        item.GetModule<ModelPrefabItemModule>()?.GetModelPrefabAsGameObject();

    /// <inheritdoc cref="ModelPrefabItemModule.GetModelPrefab{T}"/>
    public static T? GetModelPrefab<T>(this ItemSO item)
        where T : EngineObject => item.GetModule<ModelPrefabItemModule>()?.GetModelPrefab<T>();

    /// <summary>
    /// GetModule stops at the first match, so a second unlock module on the same item would have no
    /// effect here.
    /// </summary>
    private static UnlockableItemModule? Unlockable(ItemSO item) => item.GetModule<UnlockableItemModule>();

    private static UpgradableItemModule? Upgradable(ItemSO item) => item.GetModule<UpgradableItemModule>();

    private static bool MarkIfUnlocked(ItemSO item, bool unlocked, bool isSetNew)
    {
        if (unlocked && isSetNew)
        {
            item.SetNewItem(true);
        }

        return unlocked;
    }
}
