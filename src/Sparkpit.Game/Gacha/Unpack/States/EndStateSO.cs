/*
 * Stops the controller's state machine as soon as it is entered.
 */
namespace Nimbrel.UnpackAnimation;

/// <summary>Ends the run.</summary>
public sealed class EndStateSO : UnpackStateSO
{
    protected override void StateEnable() => Controller.StopStateMachine();
}
