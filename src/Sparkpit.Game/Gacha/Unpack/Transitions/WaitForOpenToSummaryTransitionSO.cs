/*
 * Listens to the controller's OnSkipButtonClicked only while the event is enabled, and fires on it
 * without further tests.
 */
using static Nimbrel.StateMachine.StateMachine;

namespace Nimbrel.UnpackAnimation;

/// <summary>Taken on the skip button.</summary>
public class WaitForOpenToSummaryTransitionSO : UnpackTransitionSO
{
    protected override Event CreateEvent() => new UnpackEvent
    {
        Subscribe = notice => Controller.OnSkipButtonClicked += notice,
        Unsubscribe = notice => Controller.OnSkipButtonClicked -= notice,
    };
}
