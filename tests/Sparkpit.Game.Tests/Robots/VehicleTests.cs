/*
 * Tests how robots move and how they resist being moved: pushing, braking, riding on a turntable,
 * and the fit of the shown wheels. The tests hold the stick through Drive, which writes the inputs
 * before each frame. Those inputs stay in place afterwards, so a robot goes on driving during a
 * later RunFor.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Robots;

public class VehicleTests : RobotTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    public void A_robot_cannot_bulldoze_another_until_that_ones_box_is_off(float yaw)
    {
        var way = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
        var (pusher, parked) = (Spawn(yaw: yaw), Spawn(x: way.X * 4, z: way.Z * 4, yaw: yaw));
        Drive(pusher, way, 3);
        var shoved = parked.GetTargetPoint().Flat.Length();
        // The parked robot starts 4 m from the origin, so it may be shoved 7 m at most in 3 s.
        // With the box off, the same push must move it over 12 m more.
        Assert.InRange(shoved, 4, 11);

        parked.ChassisInstance!.AntiSlidingBox!.Entity.Active = false;
        Drive(pusher, way, 3);
        Assert.True(parked.GetTargetPoint().Flat.Length() > shoved + 12);
    }

    [Fact]
    public void No_weapon_makes_other_robots_lose_their_drive_far_from_anything_that_they_can_see()
    {
        List<KTPartSO> weapons = [.. FrontWeapons.All, .. UpperWeapons.All];
        // Robots stand 10 m apart so that they don't touch.
        var robots = weapons.Select((weapon, index) => Spawn(ChassisParts.Rookie.With(weapon), x: (index * 10) - 120)).ToList();
        Step();

        Assert.All(weapons, (weapon, index) =>
        {
            var chassis = robots[index].ChassisInstance!;
            var nose = chassis.Entity.GetAllInChildren<MeshRenderer>().Max(shown => shown.Bounds.Max.Z);
            // All robots face +z, so this is how far the box reaches beyond the foremost visible
            // mesh.
            var overhang = chassis.AntiSlidingBox!.BoxCollider.Bounds.Max.Z - nose;
            Assert.True(overhang < 1, $"{weapon.Name}: {overhang} m");
        });
    }

    [Fact]
    public void A_brake_stops_the_robot_unless_a_lock_cuts_it_short()
    {
        var robot = Spawn();
        Drive(robot, Vector3.Forward, 1.5f);
        CarOf(robot).Brake(0.5f);
        // Measured just before the half second of braking is over, as the robot speeds up again
        // afterwards.
        RunFor(0.48f);
        Assert.InRange(BodyOf(robot).Velocity.Length(), 0, 1.5f);

        RunFor(1.5f);
        CarOf(robot).Brake(0.5f);
        // The lock has to end the brake that is already running and also refuse the next one, or
        // the speed could not be above 10.
        CarOf(robot).LockBrakeTime = 1;
        CarOf(robot).Brake(0.5f);
        RunFor(0.48f);
        Assert.True(BodyOf(robot).Velocity.Length() > 10);
    }

    [Fact]
    public void A_robot_rides_a_turntable_that_has_adopted_its_body()
    {
        var robot = Spawn(z: 4);
        var table = Entity.Spawn("Turntable").Add(new Body { IsKinematic = true });
        RunFor(1);
        BodyOf(robot).Entity.SetParent(table.Entity);
        table.StartRoutine(Turn());
        RunFor(1.2f);
        // The 50 turns of 1.8 degrees make 90, which takes a robot at (0, 4) on the ground plane
        // to (4, 0), facing Right.
        Assert.InRange(Vector3.Distance(new Vector3(4, RideY, 0), robot.GetTargetPoint()), 0, 0.1f);
        Assert.InRange(Vector3.Angle(Vector3.Right, CarOf(robot).Entity.Forward), 0, 1);

        IEnumerator<Wait> Turn()
        {
            for (var step = 0; step < 50; step++)
            {
                // Waiting first puts each turn inside a physics step.
                yield return Wait.PhysicsStep;
                table.MoveRotation(table.Rotation * Quaternion.Euler(0, 1.8f, 0));
            }
        }
    }

    [Fact]
    public void A_preview_robot_ignores_input_and_creeps_back_to_its_place()
    {
        var robot = RobotTemplates.Preview.Instantiate(Vector3.Up * RideY, Quaternion.Identity);
        Step(2);
        // Only the body is moved, so the robot has to bring it back the 2 m while the stick points
        // elsewhere.
        BodyOf(robot).Position += Vector3.Forward * 2;
        Drive(robot, Vector3.Right, 6);
        Assert.InRange(robot.GetTargetPoint().Flat.Length(), 0, 0.2f);
    }

    [Fact]
    public void Shown_wheels_sit_on_the_ground_standing_driving_and_over_a_step()
    {
        var robot = Spawn();
        var half = CarOf(robot).Tires[0].TireConfigSO.TireHeight / 2;
        // The middle of a wheel that touches the ground is half a tyre height above it; 2 cm of
        // error is allowed.
        void OnGround(float ground) => Assert.All(
            CarOf(robot).Tires, tire => Assert.Equal(ground + half, tire.VisualTireTransform.ChildSpan[0].Position.Y, 0.02f));
        RunFor(1);
        OnGround(FloorTop);
        Drive(robot, Vector3.Forward, 1);
        OnGround(FloorTop);
        // The step is 0.2 m high and begins at z = 10, so passing z = 12 puts the robot on top of
        // it.
        Slab(new Vector3(0, FloorTop + 0.1f, 40), new Vector3(300, 0.2f, 60));
        Drive(robot, Vector3.Forward, 4);
        Assert.True(robot.GetTargetPoint().Z > 12);
        OnGround(FloorTop + 0.2f);
    }
}
