/*
 * Drops a ball through a trigger zone and onto a floor, and compares what the callback relays with
 * what the trackers list. Ball puts a finished entity into the scene and returns its body, and
 * running the engine for set times catches the ball before, during and after contact.
 */
namespace Sparkpit.Game.Tests.Foundation;

public sealed class RelayTests : EngineTest
{
    [Theory]
    [InlineData("Untagged", true, 1, 1)]
    [InlineData("Player", true, 0, 1)]
    [InlineData("Wall", false, 1, 0)]
    public void A_ball_falling_through_a_trigger_is_relayed_according_to_its_tag(
        string tag, bool filters, int relayed, int tracked)
    {
        var zone = Entity.Spawn("Zone");
        zone.Add(new BoxCollider { IsTrigger = true, Size = new(4) });
        var relay = zone.Add(new OnTriggerCallback { isFilterByTag = filters });
        var tracker = zone.Add(new TriggerEvent { TagFilterExclude = ["Wall"] });
        var (enters, exits) = (0, 0);
        relay.onTriggerEnter += _ => enters++;
        relay.onTriggerExitEvent.Add(() => exits++);
        // The tag is set before the first step, so it is in place when the overlap is found. The
        // relay's default filter lets Untagged through and stops Player; the tracker's own list
        // stops Wall.
        Ball(height: 0).Entity.Tag = tag;

        // After 0.2 seconds the ball has fallen about 0.2 units and is still inside; after another
        // second it is some 7 units down, well past the zone's lower face at -2.
        RunFor(0.2f);
        Assert.Equal(tracked, tracker.GetEnteredObjects().Count);
        RunFor(1);

        Assert.Equal((relayed, relayed), (enters, exits));
        Assert.Empty(tracker.GetEnteredObjects());
    }

    [Fact]
    public void A_contact_is_listed_from_its_beginning_to_its_end()
    {
        var floor = Entity.Spawn("Floor");
        floor.Add(new BoxCollider { Size = new(10, 1, 10) });
        var tracker = floor.Add(new ColliderEvent());
        var landings = 0;
        floor.Add(new OnCollisionCallback()).onCollisionEnter += _ => landings++;
        var ball = Ball(height: 1.5f);

        RunFor(1);
        Assert.Same(ball, Assert.Single(tracker.GetEnteredObjects()).Body);
        // At 10 units per second upwards the ball is still in the air 0.3 seconds later, so the
        // contact has ended and no second landing has been counted.
        ball.Velocity = Vector3.Up * 10;
        RunFor(0.3f);

        Assert.Empty(tracker.GetEnteredObjects());
        Assert.Equal(1, landings);
    }

    private static Body Ball(float height)
    {
        var ball = new Entity("Ball") { LocalPosition = Vector3.Up * height };
        ball.Add(new SphereCollider { Radius = 0.5f });
        var body = ball.Add(new Body());
        Scenes.Active.Add(ball);
        return body;
    }
}
