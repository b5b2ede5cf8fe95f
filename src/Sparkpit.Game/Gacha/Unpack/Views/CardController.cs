/*
 * Fills the face from the group in one step, with the amount worded differently for currency and
 * for other cards.
 */
namespace Nimbrel.UnpackAnimation;

/// <summary>One plain face for every kind of card.</summary>
public sealed class CardController : AbstractCardController
{
    [Authored] public Image m_BackgroundImage = null!;
    [Authored] public Image m_ThumbnailImage = null!;
    [Authored] public TextAdapter m_TitleText = null!;
    [Authored] public TextAdapter m_CardQuantityText = null!;
    [Authored] public Dictionary<RarityType, Color> m_BackgroundColorDictionary = [];

    public override void Setup(DuplicateGachaCardsGroup cardInfo, bool isInSummary)
    {
        var (card, count) = cardInfo;
        m_TitleText.SetText(card.GetDisplayName());
        // Three currency cards of 100 show the total of 300 with a plus sign, while three of
        // another kind show "x3".
        m_CardQuantityText.SetText(
            card is GachaCard_Currency currency ? $"+{(count * currency.Amount).ToRoundedText()}" : $"x{count}");
        m_ThumbnailImage.Sprite = card.GetThumbnailImage();
        // A rarity missing from the dictionary gives the default colour instead of throwing.
        m_BackgroundImage.Color = m_BackgroundColorDictionary.GetValueOrDefault(card.GetRarityType());
        // Nothing is animated here, so the end is reported at once; the showing state holds its
        // hint and taps until this is true.
        IsAnimationEnded = true;
    }
}
