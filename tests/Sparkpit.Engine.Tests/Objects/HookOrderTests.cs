/*
 * Checks when and in what order components get their hooks, through waking, frames, switching,
 * destruction and scene loads. HookRecorder components write each call into _calls, and
 * AssertCalls compares that list with the expected text and empties it, so each check covers only
 * what happened since the last one. Tests about frames call Clear after their set-up for the same
 * reason. Some recorders act inside a hook, to change the tree while the engine is walking it.
 */
namespace Sparkpit.Engine.Tests.Objects;

public sealed class HookOrderTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_wakes_at_once_depth_first_and_starts_later_in_start_order()
    {
        var root = new Entity("Root");
        root.Add(new HookRecorder(_calls, "a"));
        root.AddChild("Child").Add(new HookRecorder(_calls, "b", startOrder: -1));
        root.AddChild("Disabled").Add(new HookRecorder(_calls, "c") { Enabled = false });
        root.AddChild(new Entity("Inactive") { Active = false }).Add(new HookRecorder(_calls, "d"));
        // Nothing runs while the tree is outside a scene.
        AssertCalls("");

        Scenes.Active.Add(root);
        // A disabled component still wakes but is not enabled; one on an inactive entity gets
        // neither.
        AssertCalls("a.wake a.enable b.wake b.enable c.wake");

        Step();
        // The start order of -1 puts b first in updates and late updates as well as in starts.
        AssertCalls("b.start a.start b.update a.update b.late a.late");

        root.Destroy();
        Assert.True(root.Exists());
        Step();
        // Destroy lets the coming frame run in full. Then the whole tree is disabled before any of
        // it is destroyed, and d, which never woke, hears nothing.
        AssertCalls("b.update a.update b.late a.late a.disable b.disable a.destroy b.destroy c.destroy");
        Assert.False(root.Exists() || root.Children[0].Exists());
    }

    [Fact]
    public void Destroying_an_entity_while_it_wakes_cancels_its_further_hooks()
    {
        var root = new Entity("Root");
        root.Add(new HookRecorder(_calls, "a") { On = { ["wake"] = self => self.Entity.DestroyNow() } });
        root.Add(new HookRecorder(_calls, "b"));

        Scenes.Active.Add(root);
        Step();

        // The entity goes before a is enabled or b wakes, and a component cut off like this gets
        // no disable or destroy either.
        AssertCalls("a.wake");
    }

    [Fact]
    public void A_component_switched_off_during_the_updates_is_skipped_and_never_starts_twice()
    {
        var entity = Entity.Spawn("Root");
        var first = entity.Add(new HookRecorder(_calls, "a"));
        var second = entity.Add(new HookRecorder(_calls, "b"));
        Step();
        _calls.Clear();

        first.On["update"] = _ => second.Enabled = !second.Enabled;
        Step(2);

        // In the first frame b is off before its turn. In the second it comes back too late for
        // the updates but in time for the late updates, without a second start.
        AssertCalls("a.update b.disable a.late a.update b.enable a.late b.late");
    }

    [Fact]
    public void Updates_keep_their_order_as_components_leave_and_come_back_between_frames()
    {
        var entity = Entity.Spawn("Root");
        var recorders = "abcde".Select(name => entity.Add(new HookRecorder(_calls, name.ToString()))).ToArray();
        Step();

        // Each switch leaves a gap that the next frame closes; a component moved up must be found at its new place.
        (string Switch, string Updates)[] frames = [("b", "a c d e"), ("d", "a c e"), ("b", "a c e b"), ("a", "c e b"), ("e", "c b")];
        // A component that comes back goes to the end: b returns behind e, giving a c e b.
        foreach (var (name, updates) in frames)
        {
            var recorder = recorders["abcde".IndexOf(name, StringComparison.Ordinal)];
            recorder.Enabled = !recorder.Enabled;
            // Drops the enable or disable call that the switch itself has just recorded.
            _calls.Clear();
            Step();
            Assert.Equal(updates, string.Join(" ", _calls.Where(call => call.EndsWith(".update", StringComparison.Ordinal))
                .Select(call => call[..^".update".Length])));
        }
    }

    [Fact]
    public void Switching_a_tree_off_and_on_allocates_nothing_even_when_its_hooks_switch_another()
    {
        var other = Entity.Spawn("Other");
        var tree = Entity.Spawn("Tree");
        tree.AddChild("Leaf").Add(new Mirror(other));
        // One round off and on beforehand, so that first-time allocations are not counted.
        tree.Active = false;
        tree.Active = true;

        var before = GC.GetAllocatedBytesForCurrentThread();
        tree.Active = false;
        // Shows that the nested switch really ran inside the measured stretch.
        Assert.False(other.ActiveInScene);
        tree.Active = true;

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(other.ActiveInScene);
    }

    [Fact]
    public void A_throwing_hook_is_logged_with_its_path_and_the_frame_goes_on()
    {
        var child = Entity.Spawn("Root").AddChild("Child");
        child.Add(new HookRecorder(_calls, "a") { On = { ["update"] = _ => throw new InvalidOperationException("boom") } });
        child.Add(new HookRecorder(_calls, "b"));

        Step();

        // The exception from a costs its neighbour b nothing in the same frame.
        Assert.Contains("b.update", _calls);
        ExpectLogged("boom [Root/Child (HookRecorder)]");
    }

    [Fact]
    public void A_scene_load_waits_a_frame_destroys_the_old_scene_first_and_spares_kept_entities()
    {
        // Being disabled, the old recorder is never enabled, so its end shows as a single destroy
        // without a disable.
        Entity.Spawn("Old").Add(new HookRecorder(_calls, "old") { Enabled = false });
        var kept = Entity.Spawn("Kept").Add(new HookRecorder(_calls, "kept") { Enabled = false });
        Scenes.KeepAlive(kept.Entity);
        var foundBeforeWaking = 0;
        _calls.Clear();

        Scenes.Load(SceneDefinition.Define("Next", scene =>
        {
            // The handler can be attached after Add because the scene is built completely before
            // anything in it wakes.
            scene.Add(new Entity("A")).Add(new HookRecorder(_calls, "a")).On["wake"] =
                _ => foundBeforeWaking = Scenes.FindAll<HookRecorder>().Count;
            scene.Add(new Entity("B")).Add(new HookRecorder(_calls, "b"));
        }));
        AssertCalls("");
        Step();

        AssertCalls("old.destroy a.wake a.enable b.wake b.enable a.start b.start a.update b.update a.late b.late");
        // The three are kept, a and b: b is found before it has woken, and old is already gone.
        Assert.Equal(3, foundBeforeWaking);

        Runtime.Stop();
        // Every quit comes before the first disable, even for the disabled kept. The scene's
        // entities then go one by one, and kept entities last.
        AssertCalls("kept.quit a.quit b.quit a.disable a.destroy b.disable b.destroy kept.destroy");
    }

    [Fact]
    public void A_scene_built_ahead_grows_a_part_a_frame_unseen_and_its_load_wakes_it_as_one_built_at_once()
    {
        Entity.Spawn("Old").Add(new HookRecorder(_calls, "old") { Enabled = false });
        var built = new List<string>();
        // Parts is an iterator, so its body runs only as far as the engine asks for the next part.
        var next = SceneDefinition.DefineInParts("Next", Parts);
        _calls.Clear();

        Scenes.Prepare(next);
        Step();
        Step();
        Assert.Equal(["a", "b"], built);
        // The one found is old; what has been built ahead stays hidden even from a search that
        // includes inactive entities.
        Assert.Single(Scenes.FindAll<HookRecorder>(includeInactive: true));
        AssertCalls("");

        Scenes.Load(next);
        Step();
        // The load finishes the missing part within its own frame, then wakes all three together.
        Assert.Equal(["a", "b", "c"], built);
        AssertCalls("old.destroy a.wake a.enable b.wake b.enable c.wake c.enable a.start b.start c.start a.update b.update c.update a.late b.late c.late");

        // A load of another scene throws away what was built ahead, which never wakes, and builds no more of it.
        Scenes.Prepare(next);
        Step();
        _calls.Clear();
        Scenes.Load(SceneDefinition.Define("Other", scene => scene.Add(new Entity("D")).Add(new HookRecorder(_calls, "d"))));
        Step(2);
        // The second preparation got only as far as its first part, which adds one more a.
        Assert.Equal(["a", "b", "c", "a"], built);
        Assert.Equal(["D"], Scenes.FindAll<HookRecorder>(includeInactive: true).Select(recorder => recorder.Entity.Name));
        // The disables and destroys belong to the loaded scene; the discarded a leaves no call at
        // all.
        AssertCalls("a.disable a.destroy b.disable b.destroy c.disable c.destroy d.wake d.enable d.start d.update d.late d.update d.late");

        IEnumerable<string> Parts(Scene scene)
        {
            foreach (var name in new[] { "a", "b", "c" })
            {
                scene.Add(new Entity(name.ToUpperInvariant())).Add(new HookRecorder(_calls, name));
                built.Add(name);
                yield return name;
            }
        }
    }

    /// <summary>
    /// Empties the list after comparing, so an expected "" means that nothing was called since the
    /// last check.
    /// </summary>
    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        _calls.Clear();
    }

    /// <summary>Switches another entity off and on with its own.</summary>
    private sealed class Mirror(Entity other) : Component
    {
        protected override void OnEnable() => other.Active = true;

        protected override void OnDisable() => other.Active = false;
    }
}
