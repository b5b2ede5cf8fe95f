/*
 * Checks which instance a singleton reports as others arrive, wake or go away. Only keeps the
 * first and destroys later ones, whereas Stacked hands over to the newest and falls back when that
 * is disabled. Each private type gives the generic base its own static state.
 */
namespace Sparkpit.Game.Tests.Foundation;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void A_kept_alive_instance_outlives_its_scene_and_a_later_one_is_destroyed()
    {
        var first = Entity.Spawn("First").Add(new Only { m_KeepAlive = true });

        Scenes.Load(SceneDefinition.Define("Next", scene => scene.Add(new Entity("Second")).Add(new Only())));
        Step();

        Assert.Same(first, Only.Instance);
        // The duplicate's entity goes with it, and the survivor belongs to no active scene root.
        Assert.Empty(Scenes.Active.Roots);
        ExpectLogged($"Destroy duplicate singleton {typeof(Only).FullName}");
    }

    [Fact]
    public void An_instance_found_before_it_wakes_is_no_duplicate_and_a_destroyed_one_is_absent()
    {
        var root = new Entity("Root");
        // The root wakes before its child, so this lookup finds the instance early. When that
        // instance then wakes, it must recognise itself and not be destroyed as a duplicate.
        root.Add(new VantorLifecycleEvent()).onAwake += _ => Assert.True(Only.HasInstance);
        var only = root.AddChild("Only").Add(new Only());

        Scenes.Active.Add(root);
        Assert.True(only.Exists());
        root.DestroyNow();
        Assert.False(Only.HasInstance);
    }

    [Fact]
    public void Disabling_the_newest_of_a_stack_brings_back_the_one_before()
    {
        var (older, newer) = (Entity.Spawn("Older").Add(new Stacked()), Entity.Spawn("Newer").Add(new Stacked()));
        Assert.Same(newer, Stacked.Instance);

        newer.Entity.Active = false;
        Assert.Same(older, Stacked.Instance);
    }

    private sealed class Only : Singleton<Only>;

    private sealed class Stacked : StackSingleton<Stacked>;
}
