using static Nimbrel.StateMachine.StateMachine;

namespace Nimbrel.UnpackAnimation;

/// <summary>Taken on a tap, once the last card has had its moment.</summary>
public class ShowingCardToSummaryTransitionSO : UnpackTransitionSO
{
    protected virtual bool Applies => Controller.RemainingItemAmount <= 0;

    protected override Event CreateEvent() =>
        MouseClickEvent(elapsed => elapsed >= Seconds && Given<AbstractCardController>().IsAnimationEnded && Applies);
}
