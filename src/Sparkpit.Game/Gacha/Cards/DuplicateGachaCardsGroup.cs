namespace GachaSystem.Core;

/// <summary>A number of equal cards, shown as the first of them.</summary>
public sealed record DuplicateGachaCardsGroup(GachaCard representativeCard, int cardsAmount);
