using static Nimbrel.StateMachine.StateMachine;

namespace Nimbrel.UnpackAnimation;

/// <summary>Taken at once for a pack.</summary>
public class PrepareToDropBagTransitionSO : UnpackTransitionSO
{
    protected override Event CreateEvent() => new PredicateEvent(() => Place != CardPlace.NonPack);
}
