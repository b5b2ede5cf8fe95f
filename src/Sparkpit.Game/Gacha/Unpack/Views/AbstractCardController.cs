namespace Nimbrel.UnpackAnimation;

/// <summary>Shows one group of equal cards, while it is revealed or in the summary.</summary>
public abstract class AbstractCardController : Component
{
    public bool IsAnimationEnded { get; set; }

    public abstract void Setup(DuplicateGachaCardsGroup cardInfo, bool isInSummary);
}
