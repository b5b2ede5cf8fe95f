/*
 * Tests clips as a ClipGraph, a ClipPlayer and a ParentConstraint play them out on one box entity,
 * spawned afresh for each test. Time moves only through the stepping helpers, and a Bell on the
 * box counts the events that clips raise.
 */
namespace Sparkpit.Engine.Tests.Animation;

public class ClipTests : EngineTest
{
    private readonly Entity _box;

    public ClipTests() => _box = Entity.Spawn("Box");

    [Fact]
    public void A_trigger_waits_for_its_clip_and_a_parameter_speeds_up_the_running_one()
    {
        var lid = _box.AddChild("Body").AddChild("Lid");
        var bell = _box.Add(new Bell());
        var (drop, idle) = (new Clip("Drop", 0.5f), new Clip("Idle", 1) { Loops = true });
        var open = new Clip("Open", 3).Position("Body/Lid", (0, Vector3.Zero), (3, Vector3.Up)).Event<Bell>(3, b => b.Rings++);
        var graph = new ClipGraph(drop).After(drop, idle).On("Open", open, from: idle).SpeedOf(open, "Speed");
        var animator = _box.Add(new Animator { Graph = graph });

        animator.SetTrigger("Open");
        // Open may start only from Idle, so the trigger set during Drop is held until Drop's 0.5
        // seconds are over.
        Assert.Equal(0.5f, RunUntil(() => animator.CurrentClip == open), 0.07f);
        animator.SetFloat("Speed", 3);
        // At speed 3 the three-second clip reaches its last event after one second.
        Assert.Equal(1, RunUntil(() => bell.Rings > 0), 0.04f);
        RunFor(1);
        Assert.Equal((1, Vector3.Up), (bell.Rings, lid.LocalPosition));
    }

    [Fact]
    public void A_looping_clip_raises_its_first_and_last_events_once_a_lap()
    {
        var bell = _box.Add(new Bell());
        var clip = new Clip("Ring", 0.4f) { Loops = true }.Event<Bell>(0, b => b.Rings++).Event<Bell>(0.4f, b => b.Rings += 10);
        _box.Add(new ClipPlayer { Clip = clip, PlayOnEnable = true });
        RunFor(1);
        // Laps start at 0, 0.4 and 0.8 seconds, for 3, and end at 0.4 and 0.8, for 20.
        Assert.Equal(23, bell.Rings);
    }

    [Fact]
    public void A_parent_constraint_carries_its_entity_round_with_the_source()
    {
        var rider = Entity.Spawn("Rider");
        rider.Position = Vector3.Forward;
        rider.Add(new ParentConstraint()).Attach(_box);
        // Must follow Attach, which fixes the rider's offset of one unit forward; the quarter turn
        // swings that to the right, and the box's rise lifts it by one.
        _box.SetPose(Vector3.Up, Quaternion.Euler(0, 90, 0));
        Step();
        Assert.True(Vector3.Distance(new Vector3(1, 1, 0), rider.Position) < 1e-4f);
    }

    private sealed class Bell : Component
    {
        public int Rings { get; set; }
    }
}
