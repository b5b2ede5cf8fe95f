using Nimbrel.UnpackAnimation;

namespace Sparkpit.Gacha;

/// <summary>A card with a face for each kind of reward.</summary>
public sealed class KTCardController : AbstractCardController
{
    [Authored] public List<GachaCardUI> m_GachaCardUIs = [];

    public override void Setup(DuplicateGachaCardsGroup cardInfo, bool isInSummary)
    {
        IsAnimationEnded = false;
        var shown = m_GachaCardUIs.Count(face => face.TryInitialize(cardInfo, () => IsAnimationEnded = true, isInSummary));

        // A card that no face can show must not hold the screen up.
        IsAnimationEnded |= shown == 0;
    }
}
