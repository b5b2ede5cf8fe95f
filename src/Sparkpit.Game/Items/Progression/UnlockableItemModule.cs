/*
 * Keeps an item's unlocked flag in SettingsStore, under a key made from the item's guid, and uses
 * the authored default while nothing is stored. TryUnlock tests the leaves of the requirement
 * tree, then leaves the work to TryUnlockIgnoreRequirement, which writes the flag and raises the
 * event.
 */
using System.Diagnostics.CodeAnalysis;

namespace Sparkpit.Items;

/// <summary>Whether the player owns an item, and what must hold before it unlocks. Unlocking itself pays nothing.</summary>
public class UnlockableItemModule : ItemModule
{
    [Authored] public bool m_DefaultIsUnlocked;
    [Authored] public Requirement? m_UnlockRequirementTree;

    public event Action<UnlockableItemModule>? onItemUnlocked;

    public virtual bool isAbleToUnlock => IsMeetRequirements() && !isUnlocked;

    public virtual bool isUnlocked
    {
        // Only a stored 1 counts as unlocked.
        get => SettingsStore.GetInt(unlockSaveKey, m_DefaultIsUnlocked ? 1 : 0) == 1;
        protected set => SettingsStore.SetInt(unlockSaveKey, value ? 1 : 0);
    }

    public virtual bool defaultIsUnlocked => m_DefaultIsUnlocked;

    /// <summary>
    /// Built on first use and then kept, so itemSO must be set before the flag is first read.
    /// </summary>
    protected string unlockSaveKey => field ??= "UnlockableItemModule_" + itemSO.guid;

    /// <summary>
    /// Removes the entry instead of writing the default, so the item follows the authored value
    /// again. No event is raised.
    /// </summary>
    public virtual void ResetUnlockToDefault() => SettingsStore.Delete(unlockSaveKey);

    public virtual bool TryUnlock(bool isNotify = true) => isAbleToUnlock && TryUnlockIgnoreRequirement(isNotify);

    public virtual bool TryUnlockIgnoreRequirement(bool isNotify = true)
    {
        if (isUnlocked)
        {
            return false;
        }

        isUnlocked = true;
        if (isNotify)
        {
            // Raised after the flag is written, so listeners already see the item as unlocked.
            onItemUnlocked?.Invoke(this);
        }

        return true;
    }

    /// <summary>
    /// An item with no list of requirements counts as meeting them.
    /// </summary>
    public virtual bool IsMeetRequirements() => GetUnlockRequirements()?.TrueForAll(leaf => leaf.IsMeetRequirement()) ?? true;

    public virtual bool TryGetUnlockRequirement<T>([NotNullWhen(true)] out T? requirement, Predicate<T>? predicate = null)
        where T : Requirement
    {
        requirement = GetUnlockRequirements()?.OfType<T>().FirstOrDefault(leaf => predicate?.Invoke(leaf) ?? true);
        return requirement is not null;
    }

    public virtual Requirement? GetUnlockRequirementTree() => m_UnlockRequirementTree;

    public virtual List<Requirement>? GetUnlockRequirements() =>
        Requirement.GetAvailableLeafRequirements(m_UnlockRequirementTree);

    public override void Check(ContentReport report)
    {
        base.Check(report);
        report.Claim("store key", unlockSaveKey);
    }
}
