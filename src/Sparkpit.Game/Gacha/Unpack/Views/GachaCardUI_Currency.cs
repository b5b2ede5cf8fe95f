/*
 * Fills the face and calls back at once, since nothing is counted in; the summary and the reveal
 * look the same.
 */
namespace Sparkpit.Gacha;

/// <summary>The face of a card of coins, gems or medals.</summary>
public sealed class GachaCardUI_Currency : GachaCardUI<GachaCard_Currency>
{
    [Authored] public Image m_BackgroundImage = null!;
    [Authored] public Label m_TitleText = null!;
    [Authored] public Label m_QuantityText = null!;

    protected override void UpdateView(
        DuplicateGachaCardsGroup cardInfo, GachaCard_Currency card, Action? callback, bool isInSummary)
    {
        m_BackgroundImage.Sprite = card.GetThumbnailImage();
        m_TitleText.Text = Translations.FromChinese(card.CurrencyType.ToLabelText());
        // The total, not the number of cards: 5 cards of 20 make 100 before rounding to text.
        m_QuantityText.Text = $"+{(cardInfo.cardsAmount * card.Amount).ToRoundedText()}";
        callback?.Invoke();
    }
}
