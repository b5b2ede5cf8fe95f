namespace Nimbrel.PvP.TrophyRoad;

/// <summary>
/// A reward with a skin for each state. Its random part is drawn as the road is built, and a claim grants that one.
/// </summary>
public sealed class KTTrophyRoadRewardUI : TrophyRoadRewardUI
{
    [Authored] public Sprite claimedBGSprite = null!;
    [Authored] public Sprite claimableBGSprite = null!;
    [Authored] public Sprite lockedBGSprite = null!;

    protected override void PaintBackground() =>
        backgroundImage.Sprite = Claimed ? claimedBGSprite : Unlocked ? claimableBGSprite : lockedBGSprite;

    protected override bool TryGenerateRandomCardsInfo(
        ItemSO item, DiscountableValue amount, out RarityType rarity, out int count)
    {
        (rarity, count) = (item.GetRarityType(), amount.value.RoundToInt());
        if (item is not GachaCard_RandomPart random)
        {
            return false;
        }

        cards.AddRange(GachaCardGenerator.Instance.GenerateRepeat<GachaCard_Part>(count, random.PartSO));
        return true;
    }
}
