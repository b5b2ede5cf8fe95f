/*
 * Shows a part's upgrade level and its card count against the cost of the next level. Both
 * item-based methods go through ViewOf, which reads level, maximum and cost once and returns a
 * function of the card count alone; that function ends in the four-number UpdateView, which does
 * the drawing. The animated form calls it again and again with a rising count.
 */
namespace Sparkpit.Items;

/// <summary>The bar on a part card: its level, and how many of the cards for the next one the player holds.</summary>
public class GearCardProgressBar : Component
{
    [Authored] public CanvasMaterial m_ProgressMaterial = null!;
    [Authored] public CanvasMaterial m_FullProgressMaterial = null!;
    [Authored] public RoundedProgressBar m_ProgressBar = null!;
    [Authored] public Label m_ProgressText = null!;
    [Authored] public Label m_LevelText = null!;
    [Authored] public UiEntity m_LevelCircle = null!;
    [Authored] public UiEntity m_UpgradableNotification = null!;

    public void UpdateView(int currentUpgradeLevel, int maxUpgradeLevel, float currentNumOfCards, float requiredNumOfCards)
    {
        var isMax = currentUpgradeLevel >= maxUpgradeLevel;
        // With 3 of 10 cards the bar is at 0.3; with 12 of 10 it is full, though the text still
        // says 12/10. A requirement of 0 counts as full too, so the division below never meets a
        // zero.
        var isFull = isMax || currentNumOfCards >= requiredNumOfCards;
        m_LevelCircle.Active = !isMax;
        m_UpgradableNotification.Active = isFull && !isMax;
        m_LevelText.Text = $"{currentUpgradeLevel}";
        m_ProgressText.Text = isMax
            ? string.Format(Translations.Culture, Translations.GetOrSelf("Level {0}"), maxUpgradeLevel)
            : $"{currentNumOfCards.RoundToInt()}/{requiredNumOfCards.RoundToInt()}";
        m_ProgressBar.fillAmount = isFull ? 1 : currentNumOfCards / requiredNumOfCards;
        m_ProgressBar.fillImage.Material = isFull ? m_FullProgressMaterial : m_ProgressMaterial;
    }

    public void UpdateView(GachaItemSO gachaItemSO) => ViewOf(gachaItemSO)(gachaItemSO.GetNumOfCards());

    /// <summary>Counts up from before the new cards were granted. At the maximum level it calls back at once.</summary>
    public void UpdateViewWithAnimation(
        GachaItemSO gachaItemSO, int quantityOfCard, Action? animationCompleted, float duration, float delay)
    {
        var (show, cards) = (ViewOf(gachaItemSO), gachaItemSO.GetNumOfCards());
        // Drawn before the tween is set up, so that the old count is visible during the delay.
        show(cards - quantityOfCard);
        if (gachaItemSO.IsMaxUpgradeLevel())
        {
            animationCompleted?.Invoke();
            return;
        }

        Tween.Value(cards - quantityOfCard, cards, duration, show)
            .For(this).Delayed(delay).OnComplete(() => animationCompleted?.Invoke());
    }

    private Action<float> ViewOf(GachaItemSO item)
    {
        var (level, max) = (item.GetCurrentUpgradeLevel(), item.GetMaxUpgradeLevel());
        // An item without a card requirement is measured against one card.
        var required = item.TryGetCurrentUpgradeRequirement<Requirement_GachaCard>(out var cost) ? cost.requiredNumOfCards : 1;
        return cards => UpdateView(level, max, cards, required);
    }
}
