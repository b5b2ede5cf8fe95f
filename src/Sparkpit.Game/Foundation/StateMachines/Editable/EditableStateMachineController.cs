using static Nimbrel.StateMachine.StateMachine;

namespace Nimbrel.EditableStateMachine;

/// <summary>Runs a machine of authored states; the first is the entry state.</summary>
public class EditableStateMachineController : Component
{
    [Authored] public List<StateSO> states = [];

    protected readonly Controller stateMachineController = new();
    protected bool isRunning;

    public virtual void StartStateMachine()
    {
        if (states.Count > 0)
        {
            isRunning = true;
            stateMachineController.Start(states[0].State);
        }
    }

    /// <summary>Ends the polling only: an event raised from outside still switches the state.</summary>
    public virtual void StopStateMachine() => isRunning = false;

    protected override void OnWake() => states.ForEach(state => state.SetupState());

    protected override void OnUpdate()
    {
        if (isRunning)
        {
            stateMachineController.Update();
        }
    }
}
