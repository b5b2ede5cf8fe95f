using Nimbrel.StateMachine;

namespace Sparkpit.AI;

/// <summary>Asks a transition only while its state is current, so that none has side effects after another has fired.</summary>
public class AIBotTransitionEvent(Func<bool> decide, AIBotController botController, AIBotState originState)
    : StateMachine.PredicateEvent(decide)
{
    public override void Update()
    {
        if (botController.CurrentState == originState)
        {
            base.Update();
        }
    }
}
