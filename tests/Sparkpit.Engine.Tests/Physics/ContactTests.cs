/*
 * Checks which contact and trigger notices are sent, to whom and when, and what stops or restores
 * contact. Witness components write down what they hear: hit, touch and part for solid contacts,
 * enter, stay and exit for triggers. The tests change colliders, layers or listeners between calls
 * to Steps and then compare the record, so the number of steps in each stretch decides the
 * expected text.
 */
namespace Sparkpit.Engine.Tests.Physics;

public class ContactTests : PhysicsTest
{
    [Fact]
    public void Both_sides_hear_of_a_landing_every_step_even_when_disabled()
    {
        var floor = Floor().Entity.Add(new Witness());
        var body = Entity.Spawn("Body").Add(new Body());
        // The body has no collider of its own; its contacts come through the foot on a child
        // entity, and both entities must hear of them.
        var foot = Block(new Vector3(3, 1, 0), Vector3.One, body.Entity);
        var (atBody, atFoot) = (body.Entity.Add(new Witness { Enabled = false }), foot.Entity.Add(new Witness()));
        body.Velocity = Vector3.Down * 4;
        Steps(100);
        body.Velocity = Vector3.Up * 5;
        Steps(10);

        Assert.All([floor, atBody, atFoot], witness => Assert.Equal("hit touch part", witness.Story));
        // The foot falls 0.5 in about five of the 100 steps and touches the floor for the rest.
        Assert.InRange(floor.Heard.Count, 92, 98);
        Assert.Equal((foot, body), (floor.First.Collider, floor.First.Body));
        // Seen from the body, the floor comes up at it. Starting at 4 and falling 0.5, it lands at
        // about 5.1.
        Near(Vector3.Up * 5.2f, atBody.First.RelativeVelocity, 0.4f);
        Near(Vector3.Up, atBody.First.Normal);
        Near(Vector3.Right * 3, atBody.First.Point, 0.3f);
    }

    [Fact]
    public void A_trigger_switched_off_sends_no_exit_and_enters_again_when_switched_on()
    {
        var zone = Block(default, new Vector3(4));
        var body = Crate(default, new Body { UseGravity = false });
        var witness = zone.Entity.Add(new Witness());
        zone.IsTrigger = body.Entity.Require<Collider>().IsTrigger = true;
        Steps(3);
        zone.Enabled = false;
        Steps(3);
        zone.Enabled = true;
        Steps(3);
        (zone.Center, zone.Size) = (Vector3.Down, new Vector3(4, 0, 4));
        Steps(3);
        // Nothing is heard in the three steps while the zone is off.
        Assert.Equal("enter stay stay enter stay stay exit", string.Join(" ", witness.Heard));
    }

    [Fact]
    public void Listeners_added_or_removed_between_steps_hear_from_the_next_step_on_and_no_longer()
    {
        var zone = Block(default, new Vector3(4));
        zone.IsTrigger = true;
        var crate = Crate(default, new Body { UseGravity = false });
        var (first, atCrate) = (zone.Entity.Add(new Witness()), crate.Entity.Add(new Witness()));
        Steps(2);
        var second = zone.Entity.Add(new Witness());
        Steps(2);
        first.DestroyNow();
        atCrate.DestroyNow();
        var third = crate.Entity.Add(new Witness());
        Steps(2);

        // A listener that joins during an overlap gets stay without an enter, and the records of
        // the removed ones simply end.
        Assert.Equal(["enter stay stay stay", "stay stay stay stay", "enter stay stay stay", "stay stay"],
            new[] { first, second, atCrate, third }.Select(witness => string.Join(" ", witness.Heard)));
    }

    [Theory]
    [InlineData(true, "enter")]
    [InlineData(false, "hit")]
    public void A_shell_moved_by_script_meets_thin_fixed_ground(bool isTrigger, string notice)
    {
        Block(default, new Vector3(9, 0.05f, 9));
        var shell = Block(Vector3.Up * 4.4f, new Vector3(0.2f));
        var witness = shell.Entity.Add(new Witness());
        shell.IsTrigger = isTrigger;
        // The shell goes from 0.4 to -0.4 in one step, so it never overlaps the ground, only 0.05
        // thick, at the end of a step.
        Steps(12, () => shell.Entity.Position += Vector3.Down * 0.8f);
        Assert.Single(witness.Heard, notice);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_resting_crate_falls_through_once_its_pair_or_layer_is_ignored(bool byLayer)
    {
        var floor = Floor();
        var crate = Crate(Vector3.Up * 0.5f);
        // The crate is already resting on the floor, so the change has to undo a contact that
        // exists.
        Steps(20);
        if (byLayer)
        {
            floor.Entity.Layer = crate.Entity.Layer = OwnLayer;
        }
        else
        {
            Simulation.IgnoreCollision(floor, crate.Entity.Require<Collider>());
        }

        Steps(50);
        // One second of free fall from 0.5 covers about 4.9, to roughly -4.4.
        Assert.True(crate.Position.Y < -3);
    }

    [Fact]
    public void A_fixed_trigger_that_turns_solid_pushes_out_a_crate_that_floats_still_inside_it()
    {
        var block = Block(default, new Vector3(2));
        block.IsTrigger = true;
        var crate = Crate(Vector3.Up * 0.9f, new Body { UseGravity = false });
        Steps(5);
        // As a trigger the block lets the crate hang 0.6 deep in it without moving it.
        Near(Vector3.Up * 0.9f, crate.Position);
        block.IsTrigger = false;
        Steps(30);
        // Just clear of the block's top at y = 1, the crate's centre is at 1.5; it may drift on
        // from there as nothing pulls it back.
        Assert.InRange(crate.Position.Y, 1.45f, 3);
    }

    [Fact]
    public void A_collider_whose_body_is_removed_stays_as_scenery()
    {
        var shelf = Crate(default, new Body { UseGravity = false });
        var crate = Crate(Vector3.Up * 2);
        Steps(2);
        // Removes only the Body component; the entity and its collider stay.
        shelf.DestroyNow();
        Steps(100);
        // The shelf's top is at 0.5, so the crate comes to rest with its centre at 1.
        Near(Vector3.Up, crate.Position);
    }
}
