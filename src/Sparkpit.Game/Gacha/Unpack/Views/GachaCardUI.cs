namespace Sparkpit.Gacha;

/// <summary>A face of a card.</summary>
public abstract class GachaCardUI : Component
{
    /// <summary>Shows the group and calls back when it has been counted in, or hides itself and answers false.</summary>
    public abstract bool TryInitialize(DuplicateGachaCardsGroup cardInfo, Action? callback, bool isInSummary);
}
