namespace Sparkpit.Engine.Tests.Rendering;

public sealed class SnapshotAheadTests : EngineTest
{
    /// <summary>
    /// Frames that nobody draws take no picture, so an ask left over from a scene that has gone would otherwise be taken
    /// in the middle of another, a fight's frame say, that never shows it.
    /// </summary>
    [Fact]
    public void Pictures_asked_for_ahead_come_in_order_while_the_scene_that_asked_is_active_and_lapse_after()
    {
        var (first, second, third) = (Picture(), Picture(), Picture());
        first.TakeAhead();
        second.TakeAhead();
        Assert.True(Snapshot.TryNextAhead(out var next) && next == first);

        Scenes.Load(SceneDefinition.Unlisted("Next", scene => scene.Add(new Entity("Camera")).Add(new Camera())));
        Step();
        third.TakeAhead();
        Assert.True(Snapshot.TryNextAhead(out next) && next == third, "The ask left from the last scene was not passed over.");
        Assert.False(Snapshot.TryNextAhead(out _));

        static Snapshot Picture() => new(8, 8, () => new Entity("Studio"));
    }
}
