using static Nimbrel.StateMachine.StateMachine;

namespace Nimbrel.UnpackAnimation;

/// <summary>Taken at once for loose cards.</summary>
public class PrepareToCardDropDownTransitionSO : UnpackTransitionSO
{
    protected override Event CreateEvent() => new PredicateEvent(() => Place == CardPlace.NonPack);
}
