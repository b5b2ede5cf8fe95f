using static Nimbrel.StateMachine.StateMachine;

namespace Nimbrel.UnpackAnimation;

/// <summary>Taken when a pack that is the player's has landed.</summary>
public class DropBagToWaitForOpenTransitionSO : UnpackTransitionSO
{
    protected override Event CreateEvent() =>
        new UnpackEvent { FiresWhen = elapsed => elapsed >= Seconds && Place == CardPlace.NormalPack };
}
