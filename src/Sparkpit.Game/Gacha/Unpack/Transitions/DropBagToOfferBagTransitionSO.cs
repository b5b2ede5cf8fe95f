using static Nimbrel.StateMachine.StateMachine;

namespace Nimbrel.UnpackAnimation;

/// <summary>Taken when a pack that is only offered has landed.</summary>
public class DropBagToOfferBagTransitionSO : UnpackTransitionSO
{
    protected override Event CreateEvent() =>
        new UnpackEvent { FiresWhen = elapsed => elapsed >= Seconds && Place == CardPlace.OfferPack };
}
