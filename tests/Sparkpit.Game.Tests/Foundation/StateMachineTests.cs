/*
 * Checks three forms of state machine: one built in plain code, one made of authored state and
 * transition objects, and one made of components on an entity. Each test wires up small states
 * that record what happens to them, starts the machine and compares what was entered or updated.
 * The plain machine is driven by hand through Update, while the other two run as the test lets
 * frames pass.
 */
using Nimbrel.EditableStateMachine;
using static Nimbrel.StateMachine.StateMachine;
using Parts = Nimbrel.StateMachineBehaviour;

namespace Sparkpit.Game.Tests.Foundation;

public sealed class StateMachineTests : EngineTest
{
    private readonly List<string> _steps = [];

    [Fact]
    public void The_first_event_of_a_pass_wins_and_one_raised_while_entering_is_not_heard()
    {
        var (start, first, second) = (Traced("start"), Traced("first"), Traced("second"));
        var early = new ManualEvent();
        // Switched on by hand, so the event is already enabled when entering first raises it.
        early.Enable();
        start.Transitions = [new(new PredicateEvent(() => true), first), new(new PredicateEvent(() => true), second)];
        first.Transitions = [new(early, second)];
        ((ActionBehaviour)first.Behaviour).OnEnable += early.InvokeTrigger;
        var machine = new Controller();

        machine.Start(start);
        machine.Update();
        Assert.Equal(["enter start", "update start", "leave start", "enter first"], _steps);

        // No Update lies between this trigger and the check, so a manual event moves the machine
        // at once.
        early.InvokeTrigger();
        Assert.Same(second, machine.CurrentState);
    }

    [Fact]
    public void Authored_states_may_form_a_cycle_and_stopping_ends_the_polling()
    {
        // Both states must exist before either can name the other as its target.
        var (even, odd) = (new CountedState(), new CountedState());
        (even.transitions, odd.transitions) = ([new Always { targetState = odd }], [new Always { targetState = even }]);
        var machine = Entity.Spawn("Machine").Add(new EditableStateMachineController { states = [even, odd] });

        machine.StartStateMachine();
        Step(4);
        machine.StopStateMachine();
        Step(4);

        // Starting enters even once; four steps then enter odd, even, odd, even, giving 3 and 2.
        // The four steps after the stop add nothing.
        Assert.Equal((3, 2), (even.Entries, odd.Entries));
    }

    [Fact]
    public void A_component_machine_follows_only_the_events_of_its_current_state()
    {
        var root = new Entity("Machine");
        var (idle, alert, never) = (root.Add(new Parts.State()), root.Add(new Parts.State()), root.Add(new Parts.State()));
        var watch = root.Add(new CountedBehaviour());
        alert.Behaviour = watch;
        idle.TriggerTransitions =
        [
            new() { Event = root.Add(new Parts.WaitTrigger { time = 0.5f }), NewState = alert },
            new() { Event = root.Add(new Parts.WaitTrigger { time = 1 }), NewState = never },
        ];
        root.Add(new Parts.StateMachineController { entryState = idle });
        Scenes.Active.Add(root);

        RunFor(2);

        // Alert begins after 0.5 s and has 1.5 s left, about 90 updates at 60 a second. Were
        // idle's 1 s wait still heard, it would end alert after about 30.
        Assert.InRange(watch.Updates, 88, 90);
    }

    private State Traced(string name) => new(new ActionBehaviour(
        () => _steps.Add($"enter {name}"), () => _steps.Add($"leave {name}"), () => _steps.Add($"update {name}")));

    private sealed class CountedState : StateSO
    {
        public int Entries { get; private set; }

        public override void SetupState(object[]? parameters) { }

        protected override void StateEnable() => Entries++;

        protected override void StateUpdate() { }

        protected override void StateDisable() { }
    }

    private sealed class Always : TransitionSO
    {
        /// <summary>
        /// Built on the first read, when targetState has been set; later reads return the same
        /// transition.
        /// </summary>
        public override State.Transition Transition => transition ??= new(new PredicateEvent(() => true), targetState.State);

        public override void SetupTransition(object[]? parameters) { }
    }

    private sealed class CountedBehaviour : Parts.StateBehaviour
    {
        public int Updates { get; private set; }

        public override void UpdateBehaviour() => Updates++;
    }
}
