namespace Nimbrel.UnpackAnimation;

/// <summary>Taken instead while the pack holds more cards.</summary>
public class ShowingCardToCardFlyingUpTransitionSO : ShowingCardToSummaryTransitionSO
{
    protected override bool Applies => Controller.RemainingItemAmount > 0 && Place != CardPlace.NonPack;
}
