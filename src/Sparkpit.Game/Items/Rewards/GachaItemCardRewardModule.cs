namespace Sparkpit.Items;

/// <summary>Grants one card of an item, which also unlocks the item if it may be unlocked.</summary>
public class GachaItemCardRewardModule : RewardModule
{
    /// <summary>Empty on a card template.</summary>
    [Authored] public GachaItemSO? gachaItemSO;

    public GachaItemSO? GachaItemSO
    {
        get => gachaItemSO;
        set => gachaItemSO = value;
    }

    public override void GrantReward()
    {
        gachaItemSO?.UpdateNumOfCards(gachaItemSO.GetNumOfCards() + 1);
        gachaItemSO?.TryUnlockItem();
    }
}
