using Nimbrel.EditableStateMachine;
using static Nimbrel.StateMachine.StateMachine;

namespace Nimbrel.UnpackAnimation;

/// <summary>A transition of the unpack screen. It outlives scenes, so its event reads what the latest set-up gave it.</summary>
public abstract class UnpackTransitionSO : TransitionSO
{
    private object[] _given = [];

    public override State.Transition Transition => transition ??= new State.Transition(CreateEvent(), targetState.State);

    protected OpenPackAnimationSM Controller => Given<OpenPackAnimationSM>();

    protected CardPlace Place => Controller.CurrentSubPackInfo.cardPlace;

    /// <summary>The least time that the state wants to last.</summary>
    protected float Seconds => Given<float>();

    public override void SetupTransition(object[]? parameters) => _given = parameters ?? [];

    protected abstract Event CreateEvent();

    protected T Given<T>() => _given.OfType<T>().First();

    /// <summary>A tap anywhere on the screen.</summary>
    protected UnpackEvent MouseClickEvent(Predicate<float>? acceptsWhen = null, Predicate<float>? orWhen = null) => new()
    {
        Subscribe = notice => Controller.OnMouseClicked += notice,
        Unsubscribe = notice => Controller.OnMouseClicked -= notice,
        AcceptsWhen = acceptsWhen,
        FiresWhen = orWhen,
    };
}
