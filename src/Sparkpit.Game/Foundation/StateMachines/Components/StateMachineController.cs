namespace Nimbrel.StateMachineBehaviour;

/// <summary>Runs a machine whose states, behaviours and events are components. Without an entry state it stays idle.</summary>
public sealed class StateMachineController : Component
{
    [Authored] public State? entryState;

    private State? currentState;

    protected override void OnStart() => HandleTransitionEventTriggered(entryState);

    protected override void OnUpdate() => currentState?.Behaviour?.UpdateBehaviour();

    protected override void OnDestroy() => HandleTransitionEventTriggered(null);

    private void HandleTransitionEventTriggered(State? newState)
    {
        currentState?.LeaveState();
        currentState?.ChangeState -= HandleTransitionEventTriggered;
        currentState = newState;
        currentState?.ChangeState += HandleTransitionEventTriggered;
        currentState?.EnterState();
    }
}
