/*
 * Puts each normal and boss chassis through one continuous run on a single robot. Each stage
 * starts from the state the last one left, except that the ramp and the flip first set a new pose,
 * so the order of the stages matters. Immobilized and recovered events drive the last stage, where
 * the robot lies on its back.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Robots;

public class ChassisDrivingTests : RobotTest
{
    public static TheoryData<string> EveryChassis => [.. ChassisModels.All.Concat(BossModels.All).Select(model => model.Name)];

    [Theory]
    [MemberData(nameof(EveryChassis))]
    public void Every_chassis_rests_sprints_turns_reverses_climbs_and_can_be_flipped_back(string name)
    {
        var chassis = Assets.Find<KTChassisSO>(name)!.With();
        chassis.slots.RemoveAll(slot => slot.Part?.GetModelPrefab<KTPart>() is null);
        var robot = Spawn(chassis);
        var (car, body) = (CarOf(robot), BodyOf(robot));
        RunFor(2);
        Assert.Equal(RideY, body.Position.Y, 0.06f);
        Assert.InRange(Vector3.Angle(car.Entity.Up, Vector3.Up), 0, 1);
        Assert.InRange(body.Velocity.Length() + body.AngularVelocity.Length(), 0, 0.1f);

        Drive(robot, Vector3.Forward, 1.5f);
        Assert.InRange(body.Velocity.Z, 8, 14);

        // This points about 163 degrees away from straight ahead, so the robot must nearly reverse
        // its heading within the time limit.
        var about = new Vector3(0.3f, 0, -1).Normalized;
        RunUntil(() =>
        {
            Steer(robot, about);
            Assert.True(car.Entity.Up.Y > 0.9f, "It rolls in the turn.");
            return Vector3.Angle(car.Entity.Forward, about) < 15;
        }, timeout: 1.5f);

        Drive(robot, Vector3.Zero, 1.5f, throttle: -1);
        Assert.InRange(Vector3.Dot(body.Velocity, car.Entity.Forward), -14, -7);

        Drive(robot, Vector3.Zero, 2, throttle: 0);
        car.Entity.SetPose(new Vector3(60, RideY, -6), Quaternion.Identity);
        var ramp = Slab(new Vector3(60, FloorTop, 0), new Vector3(12, 1, 60));
        // The offset puts the slab's top near edge at the entity's origin, so the tilt pivots
        // there and the ramp starts level with the floor.
        ramp.Center = new Vector3(0, -0.5f, 30);
        ramp.Entity.Rotate(Vector3.Right, -15);
        Drive(robot, Vector3.Forward, 3);
        // On a 15 degree slope, a rise of 2.5 m takes nearly 10 m of travel along it.
        Assert.InRange(body.Position.Y - RideY, 2.5f, 12);

        var helpless = false;
        GameEventHandler.AddActionEvent(RobotStatusEventCode.OnRobotImmobilized, () => helpless = true);
        GameEventHandler.AddActionEvent(RobotStatusEventCode.OnRobotRecoveredFromImmobilized, () => helpless = false);
        Steer(robot, Vector3.Zero, throttle: 0);
        car.Entity.SetPose(new Vector3(0, 0.6f, 0), Quaternion.Euler(0, 0, 180));
        body.Velocity = Vector3.Zero;
        Assert.InRange(RunUntil(() => helpless), 3, 3.3f);
        var flips = 0;
        // The cap ends the loop for a chassis that never recovers, and the count below then fails
        // the test.
        for (; helpless && flips < 5; flips++)
        {
            car.Flip();
            RunFor(3);
        }

        Assert.Equal(1, flips);
        Assert.True(car.Entity.Up.Y > 0.99f);
    }
}
