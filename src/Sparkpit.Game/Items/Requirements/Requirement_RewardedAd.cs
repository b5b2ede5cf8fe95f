/*
 * Keeps its progress in the settings store, under a key built from the item's guid, so
 * requirements for the same item share one count.
 */
namespace Sparkpit.Items;

/// <summary>Have watched a number of rewarded adverts for an item.</summary>
public class Requirement_RewardedAd : Requirement
{
    [Authored] public int m_RequiredRewardedAd = 1;
    [Authored] public ItemSO m_ItemSO = null!;

    public int requiredRewardedAd
    {
        get => m_RequiredRewardedAd;
        set => m_RequiredRewardedAd = value;
    }

    public ItemSO itemSO
    {
        get => m_ItemSO;
        set => m_ItemSO = value;
    }

    public int progressRewardedAd
    {
        get => SettingsStore.GetInt(SaveKey, 0);
        // With 3 required, writing 5 stores 3 and writing -1 stores 0.
        set => SettingsStore.SetInt(SaveKey, Maths.Clamp(value, 0, m_RequiredRewardedAd));
    }

    private string SaveKey => "RewardedAdProgress_" + m_ItemSO.guid;

    public override bool IsMeetRequirement() => progressRewardedAd >= m_RequiredRewardedAd;

    /// <summary>
    /// Fills the count up to the requirement instead of using it up.
    /// </summary>
    public override void ExecuteRequirement() => progressRewardedAd = m_RequiredRewardedAd;
}
