/*
 * Checks how bodies move: pushes, falling, centre of mass, fast shells, nesting, scripted pushing
 * and repeatability. Steps advances fixed physics steps, which the expected speeds put at 0.02
 * seconds, while Step and RunFor go by drawn frames. Crates are unit cubes and the floor's top is
 * at y = 0, so a resting crate has its centre at 0.5.
 */
namespace Sparkpit.Engine.Tests.Physics;

public class BodyTests : PhysicsTest
{
    /// <summary>
    /// With mass 4 and a push of 10, Force gives 10 / 4 * 0.02 = 0.05, Acceleration 10 * 0.02 =
    /// 0.2, Impulse 10 / 4 = 2.5, and VelocityChange the full 10.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.05f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 2.5f)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void A_push_acts_once_by_its_mode_and_spins_when_off_centre(ForceMode mode, float speed)
    {
        // The raised limit leaves room for the fastest case, which spins at 30.
        var body = Crate(default, new Body { Mass = 4, UseGravity = false, AngularDrag = 0, MaxAngularVelocity = 100 });
        body.AddForceAt(Vector3.Forward * 10, Vector3.Left * 0.5f, mode);
        // Several steps, so a push that wrongly stayed on would show as a higher speed.
        Steps(3);
        Near(Vector3.Forward * speed, body.Velocity, speed * 0.01f);
        // A unit cube's inertia is mass / 6, so an offset of 0.5 gives a spin of 0.5 * 6 = 3 times
        // the speed.
        Near(Vector3.Up * speed * 3, body.AngularVelocity, speed * 0.1f);
    }

    [Fact]
    public void A_falling_body_is_drawn_evenly_between_steps_and_stops_while_paused()
    {
        // Drag equal to gravity makes the falling speed settle at 1, so each drawn frame should
        // move the body by exactly its own duration.
        var body = Crate(default, new Body { Drag = 9.81f });
        RunFor(2);
        Near(Vector3.Down, body.Velocity);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Entity.Position;
            Step();
            Near(Vector3.Down * FrameSeconds, body.Entity.Position - before, 1e-4f);
        }

        Simulation.Paused = true;
        var paused = body.Position;
        RunFor(1);
        Assert.Equal(paused, body.Position);
    }

    [Fact]
    public void Moving_the_centre_of_mass_outside_tips_a_resting_crate_without_a_jump()
    {
        Floor();
        var body = Crate(Vector3.Up * 0.5f);
        Steps(50);
        body.CenterOfMass = Vector3.Right;
        Steps();
        // Right after the change the crate must not have shifted, although its centre of mass now
        // lies beyond its side at 0.5.
        Near(Vector3.Up * 0.5f, body.Position);
        Steps(50);
        Assert.True(body.Entity.Up.X > 0.5f);
    }

    [Fact]
    public void A_fast_shell_does_not_pass_a_thin_wall()
    {
        var wall = Block(Vector3.Forward * 10, new Vector3(9, 9, 0.1f)).Entity.Add(new Witness());
        var shell =
            Crate(Vector3.Forward * 0.37f, new Body { ContinuousCollision = true, UseGravity = false }, new Vector3(0.2f));
        // That is 0.8 a step, eight times the thickness of the wall.
        shell.Velocity = Vector3.Forward * 40;
        Steps(30);
        Assert.InRange(shell.Position.Z, 8, 10);
        Near(Vector3.Forward * 40, wall.First.RelativeVelocity, 1);
    }

    [Fact]
    public void A_nested_body_follows_a_scripted_parent_but_not_a_simulated_one()
    {
        var carrier = Entity.Spawn("Carrier");
        var outer = Crate(Vector3.Forward * 4, new Body { UseGravity = false }, parent: carrier);
        var inner = Crate(Vector3.Forward * 8, new Body { UseGravity = false }, parent: outer.Entity);
        var rider = Crate(Vector3.Forward * 2, new Body { IsKinematic = true }, parent: outer.Entity);
        outer.Velocity = Vector3.Up;
        RunFor(1);
        outer.MoveRotation(Quaternion.Euler(0, 0, 30));
        // The inner body is simulated itself, so neither the rise nor the turn of its parent moves
        // it; the kinematic rider has gone up with it.
        Near(Vector3.Forward * 8, inner.Position);
        Near(new Vector3(0, 1, 2), rider.Position, 0.05f);
        // Sixty frames of 1.5 degrees turn the carrier by 90 and last one second, in which outer
        // rises from 1 to 2.
        for (var frame = 0; frame < 60; frame++)
        {
            carrier.Rotate(Vector3.Up, 1.5f);
            Step();
        }

        Near(new Vector3(4, 2, 0), outer.Position);
        // The inner body follows the scripted carrier even through the simulated parent between
        // them.
        Near(Vector3.Right * 8, inner.Position);
    }

    [Fact]
    public void A_collider_moved_by_script_shoves_a_crate_along()
    {
        Floor();
        var crate = Crate(new Vector3(0, 0.5f, 2));
        var ram = Block(Vector3.Up * 0.5f, new Vector3(3, 1, 1)).Entity;
        Steps(50, () => ram.Position += Vector3.Forward * 0.1f);
        // The ram's front ends at 0.5 + 50 * 0.1 = 5.5, so a crate touching it has its centre at
        // 6.
        Assert.InRange(crate.Position.Z, 5.85f, 6.2f);
    }

    [Fact]
    public void One_seed_gives_one_result_and_steady_steps_allocate_nothing()
    {
        // Compared exactly, without a tolerance: any difference in order or rounding between the
        // two runs would show.
        Assert.Equal(Tumble(), Tumble());
        // Lets the pile settle further and the buffers reach their size before allocations are
        // measured.
        Steps(200);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Steps(50);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Vector3[] Tumble()
        {
            // Starting again with the same seed also resets Rng, which places the crates.
            Restart(seed: 7);
            Floor();
            Block(default, new Vector3(4)).IsTrigger = true;
            var crates = Enumerable.Range(1, 20).Select(i => Crate(new Vector3(Rng.Value, i * 1.2f, Rng.Value))).ToArray();
            crates[0].Entity.Add(new HingeJoint { ConnectedBody = crates[1], Limits = (-20, 20) });
            Steps(200);
            return [.. crates.Select(crate => crate.Position)];
        }
    }
}
