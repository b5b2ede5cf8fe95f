/*
 * Fills the texts and images the same way in both modes, then shows either the quantity label or
 * the progress bar. The callback follows that choice: it runs at once in the summary, and is
 * otherwise handed to the bar along with the count's timing.
 */
namespace Sparkpit.Gacha;

/// <summary>The face of a part's card. It counts the new cards in on its bar, or in the summary just says how many.</summary>
public sealed class GachaCardUI_Part : GachaCardUI<GachaCard_Part>
{
    private const float CountSeconds = 0.25f, CountDelay = 0.5f;

    [Authored] public Entity m_NewImage = null!;
    [Authored] public Image m_BackgroundImage = null!;
    [Authored] public Image m_PartThumbnailImage = null!;
    [Authored] public Label m_TitleText = null!;
    [Authored] public Label m_QuantityText = null!;
    [Authored] public GearCardProgressBar m_GearCardProgressBar = null!;
    [Authored] public Dictionary<RarityType, Sprite> m_BackgroundDictionary = [];

    protected override void UpdateView(DuplicateGachaCardsGroup cardInfo, GachaCard_Part card, Action? callback, bool isInSummary)
    {
        // The card must have its part by now, because everything below reads from it.
        var part = card.PartSO!;
        m_NewImage.Active = part.IsNew();
        m_PartThumbnailImage.Sprite = card.GetThumbnailImage();
        // A rarity without an entry leaves the background with no sprite instead of throwing.
        m_BackgroundImage.Sprite = m_BackgroundDictionary.GetValueOrDefault(part.GetRarityType());
        m_TitleText.Text = part.GetDisplayName();
        m_QuantityText.Text = $"x{cardInfo.cardsAmount.ToRoundedText()}";
        m_QuantityText.Entity.Active = isInSummary;
        m_GearCardProgressBar.Entity.Active = !isInSummary;
        if (isInSummary)
        {
            // No bar runs in the summary, so the callback has to be made here or the caller would
            // never hear that the card is done.
            callback?.Invoke();
        }
        else
        {
            m_GearCardProgressBar.UpdateViewWithAnimation(part, cardInfo.cardsAmount, callback, CountSeconds, CountDelay);
        }
    }
}
