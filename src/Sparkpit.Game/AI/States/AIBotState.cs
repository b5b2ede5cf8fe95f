using Nimbrel.StateMachine;
using Sparkpit.Robots;

namespace Sparkpit.AI;

/// <summary>One thing that a bot can be doing. Which transitions leave it, and in what order, is authored.</summary>
public abstract class AIBotState() : StateMachine.State(null)
{
    /// <summary>A GUID, by which transitions name this state.</summary>
    [Authored] public string stateId = Guid.NewGuid().ToString();

    /// <summary>Asked in order each frame, up to the first that fires.</summary>
    [Authored] public List<AIBotStateTransition> transitions = [];

    public string StateId => stateId;

    public AIBotController BotController { get; private set; } = null!;

    protected KTRobot Robot => BotController.Robot;

    protected CarPhysics Car => BotController.CarPhysics;

    public virtual void InitializeState(AIBotController controller)
    {
        transitions.ForEach(transition => transition.InitializeTransition(this, controller));
        BotController = controller;
        Transitions = transitions.ConvertAll(transition => transition.GetTransition());
        Behaviour = new StateMachine.ActionBehaviour(OnStateEnable, OnStateDisable, OnStateUpdate);
    }

    protected virtual void OnStateEnable()
    {
    }

    protected virtual void OnStateDisable()
    {
    }

    /// <summary>First runs in the frame after the state is entered.</summary>
    protected virtual void OnStateUpdate()
    {
    }
}
