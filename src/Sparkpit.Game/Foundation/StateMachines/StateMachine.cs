namespace Nimbrel.StateMachine;

/// <summary>
/// The parts of a finite-state machine that its owner updates. The first event to fire switches the state at once,
/// inside the call that fired it. Import the nested types with <c>using static</c>.
/// </summary>
public static class StateMachine
{
    /// <summary>What a state does while it is current.</summary>
    public class Behaviour
    {
        public bool Enabled { get; private set; }

        public virtual void Enable() => Enabled = true;

        public virtual void Disable() => Enabled = false;

        public virtual void Update()
        {
        }
    }

    public class ActionBehaviour(Action? onEnable = null, Action? onDisable = null, Action? onUpdate = null) : Behaviour
    {
        public Action? OnEnable { get; set; } = onEnable;

        public Action? OnDisable { get; set; } = onDisable;

        public Action? OnUpdate { get; set; } = onUpdate;

        public override void Enable()
        {
            base.Enable();
            OnEnable?.Invoke();
        }

        public override void Disable()
        {
            base.Disable();
            OnDisable?.Invoke();
        }

        public override void Update() => OnUpdate?.Invoke();
    }

    /// <summary>What a transition waits for. Subclasses decide for themselves whether being enabled matters.</summary>
    public class Event
    {
        public event Action? Triggered;

        public bool Enabled { get; private set; }

        public virtual void Enable() => Enabled = true;

        public virtual void Disable() => Enabled = false;

        public virtual void Update()
        {
        }

        protected void Trigger() => Triggered?.Invoke();
    }

    public class PredicateEvent(Func<bool> predicate) : Event
    {
        public override void Update()
        {
            if (predicate())
            {
                Trigger();
            }
        }
    }

    public class ManualEvent : Event
    {
        public void InvokeTrigger()
        {
            if (Enabled)
            {
                Trigger();
            }
        }
    }

    public class State(Behaviour? behaviour)
    {
        private IEventCallback? eventCallback;

        public event Action<State>? StateStarted;

        public event Action<State>? StateEnded;

        public interface IEventCallback
        {
            void StateChanged(State targetState);
        }

        /// <summary>May be set after construction, but before the state starts.</summary>
        public Behaviour Behaviour { get; set; } = behaviour!;

        public List<Transition> Transitions { get; set; } = [];

        /// <summary>Kept, so that a switch of state allocates nothing.</summary>
        private Action<Transition> TransitionListener => field ??= OnTransitionTrigger;

        /// <summary>
        /// Listening begins after the behaviour is enabled, so an event raised by that does not leave the state.
        /// </summary>
        public void Start(IEventCallback callback)
        {
            foreach (var transition in Transitions)
            {
                transition.EventTriggered += TransitionListener;
            }

            Behaviour.Enable();
            Transitions.ForEach(transition => transition.TriggerEvent.Enable());
            Transitions.ForEach(transition => transition.Sub());
            eventCallback = callback;
            StateStarted?.Invoke(this);
        }

        /// <summary>After a switch the remaining events are still updated, but this state no longer hears them.</summary>
        public void Update()
        {
            Behaviour.Update();
            foreach (var transition in Transitions)
            {
                transition.TriggerEvent.Update();
            }
        }

        public void Stop()
        {
            Behaviour.Disable();
            Transitions.ForEach(transition => transition.TriggerEvent.Disable());
            Transitions.ForEach(transition => transition.UnSub());
            foreach (var transition in Transitions)
            {
                transition.EventTriggered -= TransitionListener;
            }

            eventCallback = null;
            StateEnded?.Invoke(this);
        }

        private void OnTransitionTrigger(Transition transition) => eventCallback?.StateChanged(transition.TargetState);

        public class Transition(Event triggerEvent, State targetState)
        {
            public event Action<Transition>? EventTriggered;

            public Event TriggerEvent => triggerEvent;

            public State TargetState => targetState;

            private Action Listener => field ??= OnTriggered;

            public void Sub() => triggerEvent.Triggered += Listener;

            public void UnSub() => triggerEvent.Triggered -= Listener;

            private void OnTriggered() => EventTriggered?.Invoke(this);
        }
    }

    public class Controller : State.IEventCallback
    {
        public State? CurrentState { get; private set; }

        public void Start(State state)
        {
            Stop();
            CurrentState = state;
            state.Start(this);
        }

        public virtual void StateChanged(State newState) => Start(newState);

        public void Update() => CurrentState?.Update();

        /// <summary>The stopped state stays current, so the owner also stops updating.</summary>
        public void Stop() => CurrentState?.Stop();
    }
}
