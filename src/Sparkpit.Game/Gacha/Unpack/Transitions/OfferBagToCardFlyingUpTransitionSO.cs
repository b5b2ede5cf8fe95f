/*
 * Listens to the popup's OnRVWatched only while the event is enabled, and fires on it with no
 * further condition or least time.
 */
using static Nimbrel.StateMachine.StateMachine;

namespace Nimbrel.UnpackAnimation;

/// <summary>Taken when the advert has been watched.</summary>
public class OfferBagToCardFlyingUpTransitionSO : UnpackTransitionSO
{
    protected override Event CreateEvent() => new UnpackEvent
    {
        Subscribe = notice => Given<OfferNewBagUI>().OnRVWatched += notice,
        Unsubscribe = notice => Given<OfferNewBagUI>().OnRVWatched -= notice,
    };
}
