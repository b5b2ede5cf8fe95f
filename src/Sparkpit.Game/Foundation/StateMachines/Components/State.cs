/*
 * Ties a behaviour to the events that can end it. Waking subscribes to the events until
 * destruction, while EnterState and LeaveState only switch the behaviour and the triggers on and
 * off. A fired event passes its transition's NewState up through ChangeState, and the listener
 * does the actual switch.
 */
namespace Nimbrel.StateMachineBehaviour;

/// <summary>
/// A state of a component machine. It always hears its events; the controller listens to the current state only.
/// </summary>
public sealed class State : Component
{
    [Authored] public StateBehaviour? Behaviour;
    [Authored] public List<EventTriggerTransition> TriggerTransitions = [];

    public event Action<State>? ChangeState;

    public void EnterState()
    {
        // The behaviour is enabled before the triggers, so a trigger that starts at once finds it
        // ready.
        Behaviour?.OnBehaviourEnable();
        TriggerTransitions.ForEach(transition => transition.Event.EnableTrigger());
    }

    public void LeaveState()
    {
        Behaviour?.OnBehaviourDisable();
        TriggerTransitions.ForEach(transition => transition.Event.DisableTrigger());
    }

    protected override void OnWake() => TriggerTransitions.ForEach(transition => transition.Subscribe(OnEventCallback));

    protected override void OnDestroy() => TriggerTransitions.ForEach(transition => transition.UnSub());

    private void OnEventCallback(State newState) => ChangeState?.Invoke(newState);

    public sealed class EventTriggerTransition
    {
        [Authored] public StateEvent Event = null!;
        [Authored] public State NewState = null!;

        /// <summary>
        /// Set by Subscribe before the event is hooked, so OnTriggered finds it filled.
        /// </summary>
        private Action<State>? callback;

        public void Subscribe(Action<State> handler)
        {
            callback = handler;
            Event.Triggered += OnTriggered;
        }

        public void UnSub() => Event.Triggered -= OnTriggered;

        private void OnTriggered() => callback?.Invoke(NewState);
    }
}
