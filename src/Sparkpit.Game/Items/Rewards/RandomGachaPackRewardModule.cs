namespace Sparkpit.Items;

/// <summary>Has the unpack screen open a pack chosen from a collection.</summary>
public class RandomGachaPackRewardModule : RewardModule
{
    [Authored] public GachaPacksCollection m_GachaPackCollection = null!;

    public GachaPacksCollection gachaPackCollection => m_GachaPackCollection;

    public IResourceLocationProvider? resourceLocationProvider { get; set; }

    public override void GrantReward() => m_GachaPackCollection.GetRandom().Open(resourceLocationProvider);
}
