using Sparkpit.AI;
using Sparkpit.Arenas;

namespace Sparkpit.PvP;

/// <summary>A boss: who it is, where and with what it fights, and the two rewards for beating it.</summary>
public class BossSO : Asset, ICheckable
{
    [Authored] public string m_Key = "";
    [Authored] public AIBotInfo botInfo = null!;
    [Authored] public KTPvPStage stage = null!;
    [Authored] public KTChassisSO chassisSO = null!;
    [Authored] public KT_AIProfile AIProfile = null!;

    /// <summary>The prize: given with the chassis, after the fight.</summary>
    [Authored] public RewardGroupInfo gameOverRewardGroupInfo = new();

    /// <summary>Claimed later, on the map.</summary>
    [Authored] public RewardGroupInfo bossMapRewardGroupInfo = new();

    public string IsClaimedPPrefKey => $"{m_Key}_IsClaimed";

    /// <summary>The grade of the pack that waits on the map once the boss is beaten.</summary>
    public GachaPackType MapPackType =>
        RandomPackWithConditionStrategySO.GetPackType(bossMapRewardGroupInfo.generalItems!.Keys.OfType<GachaPack>().Single());

    public bool IsClaimed
    {
        get => SettingsStore.GetInt(IsClaimedPPrefKey, 0) == 1;
        set => SettingsStore.SetInt(IsClaimedPPrefKey, value ? 1 : 0);
    }

    /// <summary>From the win until the prize is handed over. It is stored, so that quitting in between loses nothing.</summary>
    public bool IsPrizeDue
    {
        get => SettingsStore.GetInt(IsPrizeDueKey, 0) == 1;
        set => SettingsStore.SetInt(IsPrizeDueKey, value ? 1 : 0);
    }

    private string IsPrizeDueKey => $"{m_Key}_IsPrizeDue";

    public static List<GachaCard> CardsOf(RewardGroupInfo reward, IResourceLocationProvider? source)
    {
        var cards = KTGachaCardGenerator.Instance.Generate(reward);
        foreach (var money in cards.OfType<GachaCard_Currency>())
        {
            money.ResourceLocationProvider = source;
        }

        return cards;
    }

    /// <summary>Unlocks the chassis and grants the prize's cards, if they are still due. Returns the cards either way.</summary>
    public List<GachaCard> HandOverPrize(IResourceLocationProvider source)
    {
        var cards = CardsOf(gameOverRewardGroupInfo, source);
        if (IsPrizeDue)
        {
            IsPrizeDue = false;
            chassisSO.TryUnlockItem();
            cards.ForEach(card => card.GrantReward());
        }

        return cards;
    }

    public void Check(ContentReport report)
    {
        report.Require(m_Key.Length > 0, "the boss has no key");
        report.Claim("store key", IsClaimedPPrefKey);
        report.Claim("store key", IsPrizeDueKey);
    }
}
