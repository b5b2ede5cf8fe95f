using static Nimbrel.StateMachine.StateMachine;

namespace Nimbrel.EditableStateMachine;

/// <summary>An authored transition. A subclass builds it on first use, from its own event and the target's state.</summary>
public abstract class TransitionSO : Asset
{
    [Authored] public StateSO targetState = null!;

    protected State.Transition? transition;

    public virtual State.Transition Transition => transition!;

    public abstract void SetupTransition(object[]? parameters);
}
