using Sparkpit.Game.Tests.Robots;
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Arenas;

/// <summary>The robots' flat floor, on which the real pieces of a stage can be placed.</summary>
public abstract class FeatureTest : RobotTest
{
    /// <summary>Cooldowns count from time 0, so the clock is run on a little first.</summary>
    protected FeatureTest() => RunFor(0.6f);

    /// <summary>Places a copy, as the spawning of a stage does.</summary>
    protected static Entity Place(Entity feature, float x = 0, float z = 0)
    {
        feature.LocalPosition += new Vector3(x, FloorTop, z);
        return Copier.Instantiate(feature);
    }

    protected static void StartLevel() => GameEventHandler.Invoke(KTLevelEventCode.OnLevelStart);

    /// <summary>Sets the robot down, upright and at rest.</summary>
    protected static void Move(KTRobot robot, float x, float z)
    {
        var body = BodyOf(robot);
        body.Entity.SetPose(new Vector3(x, RideY, z), Quaternion.Identity);
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        Steer(robot, Vector3.Forward, throttle: 0);
    }

    /// <summary>The health that the robot loses over the next while.</summary>
    protected static float LossOver(KTRobot robot, float seconds)
    {
        var before = robot.Health;
        RunFor(seconds);
        return before - robot.Health;
    }

    protected static float Highest(Func<float> measure, float seconds)
    {
        var highest = measure();
        for (var time = 0f; time < seconds; time += FrameSeconds)
        {
            Step();
            highest = Math.Max(highest, measure());
        }

        return highest;
    }

    protected static bool BotsAvoid(Entity feature) => feature.GetAllInChildren<NavObstacle>().Exists(area => area.Enabled);

    protected KTRobot SpawnTough(KTChassisSO? chassis = null, float x = 0, float z = 0)
    {
        var robot = Spawn(chassis, x, z);
        robot.MaxHealth = 10000;
        return robot;
    }
}
