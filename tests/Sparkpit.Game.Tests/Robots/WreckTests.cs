/*
 * Kills a robot, pushes its body upwards before the next step, and checks that the wreck still
 * rises, but peaks below 40.
 */
namespace Sparkpit.Game.Tests.Robots;

public sealed class WreckTests : RobotTest
{
    [Fact]
    public void A_push_meant_for_a_living_robot_does_not_fire_a_wreck_over_the_walls()
    {
        var robot = Spawn();
        Step();
        robot.Health = 0;
        BodyOf(robot).AddForce(Vector3.Up * 1500, ForceMode.Impulse);
        Step(2);

        RunUntil(() => BodyOf(robot).Velocity.Y <= 0);
        Assert.InRange(robot.GetTargetPoint().Y, 5, 40);
    }
}
