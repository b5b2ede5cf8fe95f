/*
 * Pins down how the event bus delivers a raise: the order of listeners, edits made meanwhile,
 * failures, the lifetime of owners and memory use. Tests register listeners under enum keys, raise
 * them with Invoke and compare what was collected, mostly in _heard. The last test joins
 * components instead, so that a raise of Ping passes through a copied entity and comes out as Pong
 * on a channel asset.
 */
using static Veyland.Events.GameEventHandler;

namespace Sparkpit.Game.Tests.Foundation;

public sealed class EventBusTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this list starts empty every
    /// time.
    /// </summary>
    private readonly List<string> _heard = [];

    private enum Code
    {
        Ping,
        Pong,
    }

    private enum OtherCode
    {
        /// <summary>
        /// Has the value 0, as Ping does, so the two keys differ in nothing but their enum type.
        /// </summary>
        SameNumberAsPing,
    }

    [Fact]
    public void Plain_listeners_come_first_and_keys_of_other_enums_are_not_heard()
    {
        AddActionEvent(Code.Ping, arguments => _heard.Add($"arguments {arguments[0]}"));
        AddActionEvent(Code.Ping, () => _heard.Add("plain"));
        AddActionEvent(OtherCode.SameNumberAsPing, () => _heard.Add("other"));

        Invoke(Code.Ping, 7);

        Assert.Equal(["plain", "arguments 7"], _heard);
    }

    [Fact]
    public void Edits_during_a_raise_count_from_the_next_and_one_removal_takes_every_registration()
    {
        AddActionEvent(Code.Ping, () =>
        {
            // One removal drops both registrations of Hear, yet the raise in progress still
            // reaches both. The listener added here waits for the second raise, and the one added
            // during that raise is not heard in this test.
            RemoveActionEvent(Code.Ping, Hear);
            AddActionEvent(Code.Ping, _ => _heard.Add("added"));
        });
        AddActionEvent(Code.Ping, Hear);
        AddActionEvent(Code.Ping, Hear);

        Invoke(Code.Ping);
        Assert.Equal(["heard", "heard"], _heard);
        Invoke(Code.Ping);
        Assert.Equal(["heard", "heard", "added"], _heard);
    }

    [Fact]
    public void A_failing_listener_ends_the_raise_and_is_logged_after_the_key()
    {
        AddActionEvent(Code.Ping, () => throw new InvalidOperationException("Broken"));
        AddActionEvent(Code.Ping, Hear);
        // Takes arguments and so belongs to the later group; the failure among the plain listeners
        // must keep this group from running too.
        AddActionEvent(Code.Ping, _ => Hear());

        Invoke(Code.Ping);

        Assert.Empty(_heard);
        Assert.Equal(["Ping", "InvalidOperationException: Broken"], TakeLog().Select(entry => entry.Message));
    }

    [Fact]
    public void A_hidden_owner_is_still_called_and_a_destroyed_one_is_not()
    {
        var hidden = Entity.Spawn("Hidden").Add(new ActivateOnlyRaiseEvent { eventCode = Code.Ping });
        hidden.onActiveEvent.Add(Hear);
        // The step lets the component hide its entity, so the raise below has to reach an inactive
        // owner and wake it.
        Step();
        Assert.False(hidden.Entity.Active);

        Invoke(Code.Ping);
        Assert.True(hidden.Entity.Active);
        hidden.Entity.DestroyNow();
        Invoke(Code.Ping);
        Assert.Single(_heard);
    }

    [Fact]
    public void Raising_allocates_nothing()
    {
        var count = 0;
        AddActionEvent(Code.Ping, _ => count++);
        // A first raise before measuring keeps one-time costs out of the count, and makes the
        // total 1001.
        Invoke(Code.Ping);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            Invoke(Code.Ping);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1001, count);
    }

    [Fact]
    public void Authored_wiring_follows_a_copy_and_ends_with_it()
    {
        var template = new Entity("Relay");
        // The template names itself as the parameter. In the copy that reference must point to the
        // copy, which the final assertion checks.
        var notifier = template.Add(new GameEventNotifier { m_EventCode = Code.Pong, m_ParameterObjects = [template] });
        template.Add(new GameEventListeners()).On(Code.Ping).Bind(notifier, target => target.RaiseEvent());
        List<object[]> raised = [];
        Assets.Create(new ParamsEventChannelSO { m_EventCode = Code.Pong }).onEventRaised += raised.Add;
        var copy = Copier.Instantiate(template);

        Invoke(Code.Ping);
        copy.DestroyNow();
        Invoke(Code.Ping);

        // A single Pong for two Pings shows that the destroyed copy stayed silent and that the
        // template, never added to a scene, did not answer either.
        Assert.Equal([null!, new object[] { copy }], Assert.Single(raised));
    }

    private void Hear() => _heard.Add("heard");
}
