namespace Sparkpit.Gacha;

/// <summary>The face for one kind of card.</summary>
public abstract class GachaCardUI<T> : GachaCardUI
    where T : GachaCard
{
    public sealed override bool TryInitialize(DuplicateGachaCardsGroup cardInfo, Action? callback, bool isInSummary)
    {
        Entity.Active = cardInfo.representativeCard is T;
        if (cardInfo.representativeCard is T card)
        {
            UpdateView(cardInfo, card, callback, isInSummary);
        }

        return Entity.Active;
    }

    protected abstract void UpdateView(DuplicateGachaCardsGroup cardInfo, T card, Action? callback, bool isInSummary);
}
