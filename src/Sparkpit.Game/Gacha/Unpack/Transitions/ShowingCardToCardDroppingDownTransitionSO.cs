namespace Nimbrel.UnpackAnimation;

/// <summary>Taken instead while more loose cards are to come.</summary>
public class ShowingCardToCardDroppingDownTransitionSO : ShowingCardToSummaryTransitionSO
{
    protected override bool Applies => Controller.RemainingItemAmount > 0 && Place == CardPlace.NonPack;
}
