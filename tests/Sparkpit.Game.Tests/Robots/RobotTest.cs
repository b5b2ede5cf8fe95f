using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Robots;

/// <summary>A wide flat floor with its top at y = -1, on which any robot can be built and driven.</summary>
public abstract class RobotTest : GameTest
{
    protected const float FloorTop = -1;
    protected const float RideY = FloorTop - ChassisModel.FloorY;

    private int _spawned;

    protected RobotTest() => Floor = Slab(new Vector3(0, FloorTop - 0.5f, 0), new Vector3(300, 1, 300));

    protected BoxCollider Floor { get; }

    protected static BoxCollider Slab(Vector3 center, Vector3 size, bool isWall = false)
    {
        var slab = Entity.Spawn("Slab");
        (slab.Layer, slab.Tag) = isWall ? (GameLayers.Wall, GameTags.Wall) : (GameLayers.Ground, GameTags.Ground);
        slab.Position = center;
        return slab.Add(new BoxCollider { Size = size });
    }

    protected static CarPhysics CarOf(KTRobot robot) => robot.ChassisInstance!.CarPhysics;

    protected static Body BodyOf(KTRobot robot) => robot.ChassisInstance!.rb;

    /// <summary>Holds the stick in a world direction for a while, as a player would.</summary>
    protected static void Drive(KTRobot robot, Vector3 direction, float seconds, float throttle = 1)
    {
        for (var time = 0f; time < seconds; time += FrameSeconds)
        {
            Steer(robot, direction, throttle);
            Step();
        }
    }

    protected static void Steer(KTRobot robot, Vector3 direction, float throttle = 1)
    {
        var car = CarOf(robot);
        (car.inputDir, car.accelInput, car.rotationInput) =
            (direction, throttle, Vector3.Dot(car.Entity.Right, direction.Normalized));
    }

    /// <summary>
    /// A robot on a layer of its own, free to drive. Fit parts with <see cref="CustomRobots.With"/>; by default a bare Rookie.
    /// </summary>
    protected KTRobot Spawn(KTChassisSO? chassis = null, float x = 0, float z = 0, float yaw = 0)
    {
        var robot = SpawnBot(chassis, x, z, yaw);
        robot.AIBotController!.states.Clear();
        return robot;
    }

    /// <summary>The same, but it drives itself once the level starts.</summary>
    protected KTRobot SpawnBot(KTChassisSO? chassis = null, float x = 0, float z = 0, float yaw = 0)
    {
        var robot = RobotTemplates.Bot.Instantiate(new Vector3(x, RideY, z), Quaternion.Euler(0, yaw, 0));
        robot.Entity.Layer = GameLayers.FirstBot - (_spawned++ % GameLayers.BotCount);
        return robot.BuildAs(chassis ?? ChassisParts.Rookie.With());
    }
}
