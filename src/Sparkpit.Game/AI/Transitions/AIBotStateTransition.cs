/*
 * Ties a condition to the state it leaves and the state it leads to. A state initializes its
 * transitions first and then collects the built results through GetTransition. The event made here
 * calls Decide only while the origin state is current.
 */
using Nimbrel.StateMachine;
using Sparkpit.Robots;

namespace Sparkpit.AI;

/// <summary>A rule by which a bot leaves a state. It may keep clocks or change the target even when it does not fire.</summary>
public abstract class AIBotStateTransition
{
    [Authored] public string targetStateID = null!;

    protected AIBotController botController = null!;

    private AIBotState originState = null!;
    private StateMachine.State.Transition transition = null!;

    protected KTRobot Robot => botController.Robot;

    protected CarPhysics Car => botController.CarPhysics;

    public virtual StateMachine.Event GetEventTrigger() => new AIBotTransitionEvent(Decide, botController, originState);

    public virtual T? GetOriginStateAsType<T>()
        where T : AIBotState => originState as T;

    /// <summary>
    /// Usable only once the base InitializeTransition has run, since that creates the transition
    /// read here.
    /// </summary>
    public virtual T? GetTargetStateAsType<T>()
        where T : AIBotState => transition.TargetState as T;

    public virtual StateMachine.State.Transition GetTransition() => transition;

    public virtual void InitializeTransition(AIBotState origin, AIBotController controller)
    {
        var targetState = controller.FindStateById(targetStateID)
            ?? throw new InvalidOperationException($"{GetType().Name} leads to '{targetStateID}', which is no state of the bot.");
        (originState, botController) = (origin, controller);
        // The origin and controller must be set by now, because GetEventTrigger passes both to the
        // event.
        transition = new StateMachine.State.Transition(GetEventTrigger(), targetState);
    }

    protected abstract bool Decide();
}
