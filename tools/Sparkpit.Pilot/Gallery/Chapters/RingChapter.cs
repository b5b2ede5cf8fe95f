/*
 * Plays its scenes one after another in a single loaded test ring, so their order matters: the
 * player's robot is turned over while it still has its first chassis, then given legs, and killed
 * last.
 */
using Sparkpit.Content.Developer;
using Sparkpit.Content.Robots;
using Sparkpit.Robots;

namespace Sparkpit.Pilot;

/// <summary>Built robots in the test ring: driving, walking, burning, helpless and blown up.</summary>
internal sealed class RingChapter : Chapter
{
    /// <summary>
    /// Searched for again at each use; throws unless exactly one robot is local.
    /// </summary>
    private static KTRobot Player => Scenes.FindAll<KTRobot>().Single(robot => robot.IsLocal);

    public override void Photograph(PilotRun run)
    {
        Scenes.Load(TestRingScene.TestRing);
        run.Wait(1);
        Scenes.FindAll<KTRobot>().Single(robot => !robot.IsLocal).Health = 10;
        Drive(run, "driving");

        Player.ChassisInstanceTransform!.SetPose(Vector3.Zero, Quaternion.Euler(0, 30, 180));
        run.Wait(3.6f);
        run.Shoot("helpless");

        // Taps through the chassis until the robot has a leg rig, which the walking picture needs.
        while (Player.Entity.GetInChildren<LegRig>() is null)
        {
            run.Tap("Chassis");
        }

        Drive(run, "walking");
        Player.Health = 0;
        run.Wait(0.2f);
        run.Shoot("explosion");
        run.Wait(1.6f);
        run.Shoot("wreck");
    }

    private static void Drive(PilotRun run, string picture)
    {
        run.Wait(1);
        run.Host.Input.PressKey(Key.W);
        run.Host.Input.PressKey(Key.D);
        run.Wait(0.6f);
        // Shot with both keys still down, so the robot is caught in mid-turn.
        run.Shoot(picture);
        run.Host.Input.ReleaseKey(Key.W);
        run.Host.Input.ReleaseKey(Key.D);
    }
}
