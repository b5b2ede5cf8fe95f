/*
 * Reports progress in the part collection, from the unlock and upgrade events on the bus. Both
 * handlers send a running total counted over the parts of m_PartInventorySOs, and the upgrade
 * handler also leaves marks in the settings store to avoid repeats.
 */
using KTAnalyticsEvents;

namespace Sparkpit.Analytics;

/// <summary>Reports parts unlocked and upgraded.</summary>
public sealed class KTGachaItemAnalyticsEventEmitter : AnalyticsEmitter
{
    /// <summary>Part of a stored key and of an event's id, so it is never translated.</summary>
    private const string AtMaximumLevel = "最高级";

    [Authored] public List<KTPartManagerSO> m_PartInventorySOs = [];

    private IEnumerable<KTPartSO> Parts => m_PartInventorySOs.SelectMany(manager => manager.Parts);

    protected override void OnWake()
    {
        Listen(PartManagementEventCode.OnPartUnlocked, HandlePartUnlocked);
        Listen(PartManagementEventCode.OnPartUpgraded, HandlePartUpgraded);
    }

    private void HandlePartUnlocked(object[] parameters)
    {
        // Special chassis are left out of the unlock reports.
        if (parameters is [_, KTPartSO part and not KTChassisSO { IsSpecial: true }, ..])
        {
            // Parts that are unlocked by default are not counted, so the total covers only those
            // gained in play.
            var earned =
                Parts.Count(owned => owned.GetModule<UnlockableItemModule>() is { isUnlocked: true, defaultIsUnlocked: false });
            UpgradableEvent.Owned(Manager, part.Name, "Unlocked", earned);
        }
    }

    private void HandlePartUpgraded(object[] parameters)
    {
        if (parameters is not [_, KTPartSO part, ..])
        {
            return;
        }

        var level = part.GetCurrentUpgradeLevel();
        // The key's presence marks this part and level as reported, so reaching the same level
        // again, even in a later session, sends no second upgrade event.
        if (!SettingsStore.Has($"{part.Name}{level}"))
        {
            // The level sent is one below the current one: reaching level 3 sends 2.
            UpgradableEvent.Upgrade(Manager, $"{part.GetRarityType()}", part.Name, part.GetCurrentFormIndex(), level - 1);
            SettingsStore.SetString($"{part.Name}{level}", "");
        }

        if (part.IsMaxUpgradeLevel())
        {
            UpgradableEvent.Owned(Manager, part.Name, AtMaximumLevel, Parts.Count(owned => owned.IsMaxUpgradeLevel()));
        }
    }
}
