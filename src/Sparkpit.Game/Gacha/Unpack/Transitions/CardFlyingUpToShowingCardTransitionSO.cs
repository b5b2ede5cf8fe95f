/*
 * Fires once the flying rect is within 0.01 of its destination, tested on each update, or earlier
 * if the player taps.
 */
using static Nimbrel.StateMachine.StateMachine;

namespace Nimbrel.UnpackAnimation;

/// <summary>Taken when the flying card arrives, or on a tap.</summary>
public class CardFlyingUpToShowingCardTransitionSO : UnpackTransitionSO
{
    private const float ArrivalDistance = 0.01f;

    private Vector2 _destination;

    public override void SetupTransition(object[]? parameters)
    {
        base.SetupTransition(parameters);
        // Read during set-up, while the effect still stands at its authored place; once a flight
        // begins, the rect no longer tells where it will end.
        _destination = Given<UiEntity>().AnchoredPosition;
    }

    protected override Event CreateEvent() =>
        MouseClickEvent(orWhen: _ => Vector2.Distance(Given<UiEntity>().AnchoredPosition, _destination + Controller.CardOffset) < ArrivalDistance);
}
