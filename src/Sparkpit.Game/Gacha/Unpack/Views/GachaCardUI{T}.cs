/*
 * Lets one face decide whether a card group is its to draw: TryInitialize tests the representative
 * card against T, then either shows the entity and fills it through UpdateView, or hides it and
 * returns false.
 */
namespace Sparkpit.Gacha;

/// <summary>The face for one kind of card.</summary>
public abstract class GachaCardUI<T> : GachaCardUI
    where T : GachaCard
{
    public sealed override bool TryInitialize(DuplicateGachaCardsGroup cardInfo, Action? callback, bool isInSummary)
    {
        if (cardInfo.representativeCard is not T card)
        {
            HideCard();
            return false;
        }

        ShowCard();
        UpdateView(cardInfo, card, callback, isInSummary);
        return true;
    }

    protected virtual void ShowCard() => Entity.Active = true;

    protected virtual void HideCard() => Entity.Active = false;

    protected abstract void UpdateView(DuplicateGachaCardsGroup cardInfo, T card, Action? callback, bool isInSummary);
}
