/*
 * Puts joints through whole physics steps and judges them by where the bodies end up. Each test
 * builds crates with the helpers of PhysicsTest, adds a joint to one body's entity with
 * ConnectedBody naming the other, then runs Steps and compares positions, speeds or angles within
 * a tolerance. Axis, limit and length are also changed between steps and must take hold in those
 * that follow. The last test runs no step and compares the solver's dot product with the vector
 * type's.
 */
namespace Sparkpit.Engine.Tests.Physics;

public class JointTests : PhysicsTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void A_light_arm_swings_hard_and_stays_on_its_hinge_under_fast_hits(float massScale)
    {
        Floor();
        var chassis = Crate(Vector3.Up * 0.4f, new Body { Mass = 100, Drag = 2.5f, AngularDrag = 3 }, new Vector3(2, 0.8f, 3));
        var arm = chassis.Entity.AddChild("Arm", Vector3.Up * 0.6f).Add(new Body { Mass = 5, MaxAngularVelocity = 100 });
        arm.Entity.Add(new BoxCollider { Center = Vector3.Up, Size = new Vector3(0.3f, 2, 0.3f) });
        var hinge = arm.Entity.Add(new HingeJoint { Limits = (-30, 90), ConnectedBody = chassis, MassScale = massScale });
        var (least, most) = (0f, 0f);
        for (var step = 0; step < 600; step++)
        {
            // In every 75 steps the arm gets 25 pushes of 30 one way and 50 of -6 the other, 750
            // against 300, so it is thrown at its upper limit and then brought back to its lower
            // one.
            arm.AddTorque(arm.Entity.Right * (step % 75 < 25 ? 30 : -6), ForceMode.VelocityChange);
            if (step % 40 == 39)
            {
                // The yaw grows by 280 degrees from one rock to the next, so the fifteen rocks
                // come from differing sides, each starting 3 m back from the arm's centre of mass.
                var way = Quaternion.Euler(0, step * 7, 0) * Vector3.Forward;
                var rock = Crate(arm.WorldCenterOfMass - (way * 3), new Body { Mass = 20, ContinuousCollision = true });
                rock.Velocity = way * 30;
                rock.Entity.Destroy(0.5f);
            }

            Steps();
            // The pivot is compared in the chassis's own frame, as the chassis moves and turns
            // too, and after each step, so a hinge that opens only for a moment also fails.
            Near(Vector3.Up * 0.6f, chassis.Rotation.Inverted * (arm.Position - chassis.Position), 0.05f);
            (least, most) = (Math.Min(least, hinge.Angle), Math.Max(most, hinge.Angle));
        }

        // The arm must come within a degree of each limit and may pass it by 6 at most, so an arm
        // that hardly swings fails as well.
        Assert.InRange(least, -36, -29);
        Assert.InRange(most, 89, 96);
        Assert.InRange(chassis.Position.Length(), 0, 45);
    }

    [Fact]
    public void A_hinge_given_a_new_axis_turns_about_that_one()
    {
        var stand = Crate(default, new Body { IsKinematic = true });
        var wheel = Crate(Vector3.Up * 2, new Body { UseGravity = false, AngularDrag = 0 });
        var hinge = wheel.Entity.Add(new HingeJoint { Axis = Vector3.Right, ConnectedBody = stand });
        wheel.AngularVelocity = Vector3.Right * 2;
        Steps(10);
        Assert.InRange(hinge.Angle, 15, 30);

        // Turned about its old axis, the wheel is brought back upright, and then spins about the new one.
        hinge.Axis = Vector3.Up;
        Steps(10);
        Near(Vector3.Up, wheel.Entity.Up);
        wheel.AngularVelocity = Vector3.Up * 2;
        Steps(10);
        Near(Vector3.Up, wheel.Entity.Up);
        Assert.InRange(hinge.Angle, 20, 26);
    }

    /// <summary>
    /// Two equal crates keep their momentum, so 10 m/s in one becomes 5 in both. With a connected
    /// scale of 0 the weld treats the other crate as immovable, and the moving one is stopped.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(0, 0)]
    public void A_weld_shares_a_blow_by_the_mass_scales(float connectedScale, float speed)
    {
        var (own, other) =
            (Crate(default, new Body { UseGravity = false }), Crate(Vector3.Right, new Body { UseGravity = false }));
        own.Entity.Add(new WeldJoint { ConnectedBody = other, ConnectedMassScale = connectedScale });
        own.Velocity = Vector3.Right * 10;
        Steps(5);
        Near(Vector3.Right * speed, own.Velocity);
        Near(Vector3.Right * speed, other.Velocity);
    }

    [Fact]
    public void A_slider_is_driven_to_its_target_and_drawn_in_by_its_limit()
    {
        var fist = Crate(default);
        var slider =
            fist.Entity.Add(new SliderJoint { ConnectedBody = Crate(default, new Body { IsKinematic = true }), Limit = 2 });
        (slider.TargetPosition, slider.Drive) = (Vector3.Back * 1.5f, new JointDrive(2000, 90));
        Steps(25);
        // The target is given as Back, yet the fist settles 1.5 m Forward: TargetPosition counts
        // opposite to the fist's own displacement. The drive is still on when the limit drops to
        // 0, so the limit has to win over it.
        Near(Vector3.Forward * 1.5f, fist.Position);
        slider.Limit = 0;
        Steps(10);
        Near(default, fist.Position);
    }

    [Fact]
    public void A_rope_holds_at_its_length_winds_in_and_lets_go_with_its_hook()
    {
        var hook = Crate(default, new Body { IsKinematic = true });
        var ball = Crate(Vector3.Right, new Body { Drag = 3 });
        var rope = ball.Entity.Add(new RopeJoint { ConnectedBody = hook, Length = 4 });
        Steps(300);
        Near(Vector3.Down * 4, ball.Position);
        rope.LengthMultiplier = 0.5f;
        Steps(400);
        Near(Vector3.Down * 2, ball.Position, 0.1f);
        hook.Entity.DestroyNow();
        Steps(100);
        Assert.True(ball.Position.Y < -5);
    }

    [Fact]
    public void Joints_made_after_others_have_gone_each_hold_their_own_bodies()
    {
        RopeJoint Hang(Vector3 at, float length) => Crate(at + Vector3.Right, new Body { Drag = 3 }).Entity
            .Add(new RopeJoint { ConnectedBody = Crate(at, new Body { IsKinematic = true }), Length = length });
        var kept = Hang(new Vector3(10, 0, 0), 4);
        var gone = new[] { Hang(default, 3), Hang(new Vector3(-10, 0, 0), 2) };
        Steps(2);
        foreach (var rope in gone)
        {
            rope.ConnectedBody!.Entity.DestroyNow();
        }

        // Three new ropes join the kept one after two others have lost their hooks. The lengths 4,
        // 5, 1.5 and 2.5 all differ, so a rope acting with another's body or length shows up as a
        // wrong depth.
        RopeJoint[] ropes = [kept, Hang(new Vector3(0, 0, 10), 5), Hang(new Vector3(-10, 0, 10), 1.5f), Hang(new Vector3(10, 0, 10), 2.5f)];
        Steps(300);
        foreach (var rope in ropes)
        {
            Near(rope.ConnectedBody!.Position + (Vector3.Down * rope.Length), rope.Entity.Position, 0.1f);
        }
    }

    /// <summary>Pairs whose sums round, cancel, or come to a zero of either sign.</summary>
    public static TheoryData<Vector3, Vector3> DotPairs => new()
    {
        { new Vector3(0.1f, 0.2f, 0.3f), new Vector3(0.7f, -1.3f, 2.9f) },
        { new Vector3(1e8f, 1, -1e8f), new Vector3(1, 1e-8f, 1) },
        { new Vector3(16777216, 1, 1), new Vector3(1, 1, 1) },
        { new Vector3(-0f, 0, -0f), new Vector3(1, -0f, 1) },
        { new Vector3(-0f, -0f, -0f), new Vector3(1, 1, 1) },
        { new Vector3(0, 0, -0f), new Vector3(-1, -1, 1) },
        { new Vector3(3e38f, 3e38f, -3e38f), new Vector3(1, 1, 1) },
        { new Vector3(1e-30f, -1e-30f, 1e-30f), new Vector3(1e-20f, 1e-20f, -1e-20f) },
    };

    /// <summary>
    /// Bits are compared because 0 and -0 are equal as floats. They also show the order of adding:
    /// for 16777216, 1, 1 against ones, adding from the left loses each 1 and gives 16777216, while
    /// adding the two ones first would give 16777218.
    /// </summary>
    [Theory]
    [MemberData(nameof(DotPairs))]
    public void The_solver_sums_its_dot_products_to_the_bit_as_the_vector_type_does(Vector3 a, Vector3 b) =>
        Assert.Equal(BitConverter.SingleToInt32Bits(Vector3.Dot(a, b)), BitConverter.SingleToInt32Bits(JointSolver.Dot(a, b)));
}
