/*
 * Accepts the first tap after it is enabled, with no least time or other condition.
 */
using static Nimbrel.StateMachine.StateMachine;

namespace Nimbrel.UnpackAnimation;

/// <summary>Taken on a tap.</summary>
public class WaitForOpenToFlyingCardTransitionSO : UnpackTransitionSO
{
    protected override Event CreateEvent() => MouseClickEvent();
}
