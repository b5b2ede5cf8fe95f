using static Nimbrel.StateMachine.StateMachine;

namespace Nimbrel.UnpackAnimation;

/// <summary>Taken on a tap, once the summary has been seen, when another pack is waiting.</summary>
public class SummaryToPrepareTransitionSO : UnpackTransitionSO
{
    protected virtual bool Applies => !Controller.IsLastSubPack;

    protected override Event CreateEvent() => MouseClickEvent(elapsed => elapsed >= Seconds && Applies);
}
