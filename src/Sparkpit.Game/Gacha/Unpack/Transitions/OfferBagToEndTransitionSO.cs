/*
 * Listens to the popup's OnNoThanksButtonClicked only while the event is enabled, and fires at
 * once, with no least time.
 */
using static Nimbrel.StateMachine.StateMachine;

namespace Nimbrel.UnpackAnimation;

/// <summary>Taken when the offer is declined.</summary>
public class OfferBagToEndTransitionSO : UnpackTransitionSO
{
    protected override Event CreateEvent() => new UnpackEvent
    {
        Subscribe = notice => Given<OfferNewBagUI>().OnNoThanksButtonClicked += notice,
        Unsubscribe = notice => Given<OfferNewBagUI>().OnNoThanksButtonClicked -= notice,
    };
}
