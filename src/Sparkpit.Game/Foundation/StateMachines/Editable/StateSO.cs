using static Nimbrel.StateMachine.StateMachine;

namespace Nimbrel.EditableStateMachine;

/// <summary>
/// An authored state. It is built on first use and then shared by every controller that lists it, for the whole run.
/// </summary>
public abstract class StateSO : SerializableScriptableObject
{
    [Authored] public List<TransitionSO> transitions = [];

    private State? state;

    public virtual State State
    {
        get
        {
            if (state is null)
            {
                // Kept before the transitions are built, so that one leading back here finds it.
                state = new State(new ActionBehaviour(StateEnable, StateDisable, StateUpdate));
                state.Transitions = transitions.ConvertAll(asset => asset.Transition);
            }

            return state;
        }
    }

    protected override bool NeedsGuid => false;

    public abstract void SetupState(object[]? parameters = null);

    protected abstract void StateEnable();

    protected abstract void StateUpdate();

    protected abstract void StateDisable();
}
