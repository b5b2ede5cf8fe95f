/*
 * Tests a robot over its life: death, rebuilding, walking, damage effects, paint, stats and radar.
 * Most tests spawn robots on RobotTest's floor, change their state directly, for instance by
 * setting Health, and then check the scene. Some results are read in the same frame and others
 * only after the game has run, so the steps between a change and its check matter.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Robots;

public class RobotLifeTests : RobotTest
{
    [Fact]
    public void A_wreck_is_thrown_up_sheds_its_wheels_and_cannot_be_healed()
    {
        var robot = Spawn();
        // Taken before death, because the wheels leave the robot and are checked where they land.
        var wheels = robot.PartInstances[^1].Parts;
        RunFor(0.5f);
        robot.Health = -5;
        robot.ConsumeBooster(PvPBoosterType.Hp, 0.5f);
        // Health stops at 0 instead of -5, and the booster is refused without being counted.
        Assert.Equal((0, 0), (robot.Health, robot.GetTotalNumOfConsumedBoosters()));
        Assert.Equal(robot.explodeForce, BodyOf(robot).Velocity.Y, 0.1f);
        RunFor(4);

        Assert.Equal(4, wheels.Count);
        Assert.All(wheels, wheel => Assert.InRange(wheel.Entity.Position.Y, FloorTop, FloorTop + 0.6f));
        Assert.All(wheels, wheel => Assert.True(Vector3.Distance(wheel.Entity.Position, robot.GetTargetPoint()) > 2));
        Assert.False(robot.ChassisInstance!.AntiSlidingBox!.IsRunning);
    }

    [Fact]
    public void A_rebuild_keeps_the_health_and_leaves_nothing_behind_even_on_a_moving_floor()
    {
        var robot = Spawn();
        Step();
        var (oldBody, floor) = (BodyOf(robot), Entity.Spawn("Moving floor"));
        var weapon = oldBody.Entity.AddChild("Weapon").Add(new TaserCollider());
        // Once the body hangs under the floor it is no longer a child of the robot, so switching
        // parts off and clearing the old build must both reach it another way.
        oldBody.Entity.SetParent(floor);
        robot.EnabledAllParts(false);
        Assert.False(weapon.Enabled);

        robot.Health = 40;
        robot.BuildRobot(isInit: false);
        Drive(robot, Vector3.Forward, 1);
        Assert.Equal(40, robot.Health);
        // The new body must be the only one in the scene; a leftover under the moving floor would
        // show up here.
        Assert.Equal([BodyOf(robot)], Scenes.FindAll<Body>());
        Assert.True(robot.GetTargetPoint().Z > 4);
    }

    [Fact]
    public void A_walker_steps_keeps_its_legs_while_held_and_loses_them_in_death()
    {
        var robot = Spawn(ChassisParts.Skitter.With());
        var leg = robot.Entity.GetInChildren<LegRig>()!.Legs[0];
        // Each pass drives for a single frame and notes the height of the shin's far end, which
        // gives a second of the foot's path.
        var heights = Enumerable.Range(0, 60).Select(_ =>
        {
            Drive(robot, Vector3.Forward, FrameSeconds);
            return leg.Shin.TransformPoint(Vector3.Forward * leg.ShinLength).Y - FloorTop;
        }).ToList();
        // The lowest point shows that the foot touches down, and the highest that it is really
        // lifted rather than dragged.
        Assert.InRange(heights.Min(), -0.15f, 0.15f);
        Assert.InRange(heights.Max(), 0.2f, 0.6f);

        CarOf(robot).Enabled = false;
        Step(3);
        // Disabling the car alone must not turn the leg into a loose body; only death parts it
        // from the robot.
        Assert.Null(leg.Shin.Get<Body>());
        robot.Health = 0;
        RunFor(3);
        Assert.False(leg.Shin.IsWithin(BodyOf(robot).Entity));
        Assert.InRange(leg.Shin.Position.Y, FloorTop, FloorTop + 1);
    }

    [Fact]
    public void Smoke_comes_below_two_thirds_of_the_health_and_fire_at_one_third()
    {
        var robot = Spawn();
        Step();
        robot.MaxHealth = 100;
        var effects = Enum.GetValues<KTRobotStatusVFX.VFXEnum>();
        int ShownAt(float health)
        {
            robot.Health = health;
            return effects.Count(robot.ChassisInstance!.statusVFX.IsShowing);
        }

        // The calls run from left to right on one robot, so order matters: after 33 has brought up
        // two effects, healing to 100 still shows both.
        Assert.Equal([0, 1, 2, 2, 3], [ShownAt(66), ShownAt(65), ShownAt(33), ShownAt(100), ShownAt(0)]);
    }

    [Fact]
    public void A_new_paint_reaches_the_built_robot_and_not_its_template()
    {
        // Built from the asset itself and not from a fitted chassis, so that the colour module
        // changed below is the one behind this robot.
        var robot = Spawn(ChassisParts.Rookie);
        Step();
        var paints = ChassisParts.Rookie.GetModule<ColorItemModule>()!;
        paints.CurrentColor = paints.hsvAdjustedColors[2];
        Assert.Equal(paints.hsvAdjustedColors[2], robot.Entity.GetInChildren<MeshRenderer>()!.Material.Color);
        Assert.Equal(
            ChassisModels.Rookie.Color, ChassisRig.Of(ChassisModels.Rookie).Root.GetInChildren<MeshRenderer>()!.Material.Color);
    }

    [Fact]
    public void The_players_stats_follow_the_garage()
    {
        var before = RobotTemplates.PlayerStats.stats.GetAttack().value;
        Loadout.Slot(KTPartSlot.Upper_1).value = UpperWeapons.Hammer;
        // Filling the slot changes nothing by itself; the stats are worked out again when the
        // equip event arrives.
        Assert.Equal(before, RobotTemplates.PlayerStats.stats.GetAttack().value);
        GameEventHandler.Invoke(CharacterUIEventCode.OnGearCardEquip);
        Assert.Equal(before + UpperWeapons.Hammer.GetAttack().value, RobotTemplates.PlayerStats.stats.GetAttack().value);
    }

    [Fact]
    public void The_radar_finds_the_nearest_living_robot_in_range_unless_it_is_off()
    {
        var (own, far, near, dead) = (Spawn(), Spawn(z: 9), Spawn(x: 5), Spawn(x: -3));
        var outside = Spawn(z: -13);
        var radar = new RadarDetector { maxRadiusVar = new FloatVariable { value = 10 } };
        radar.Initialize(own);
        dead.Health = 0;
        Step();
        // The scan lists robots in the order they were spawned, not by distance. The dead one is
        // left out although it is the closest at 3 m, and the one at 13 m is beyond the radius of
        // 10.
        Assert.Equal([far, near], radar.ScanAllRobotsInDetectArea()!.Select(entry => entry.Robot));
        // Each single scan gives the nearest robot that is not in the list passed in, so leaving
        // out the first yields the farther one.
        Assert.True(radar.TryScanRobotInDetectArea(out var first) && radar.TryScanRobotInDetectArea(out var next, [first])
            && (first, next) == (near, far) && !radar.IsRobotInDetectArea(outside));

        radar.DisableInDuration(3);
        RunFor(1);
        radar.DisableInDuration(3);
        // The second call starts the 3 s afresh. Adding the times would give 5 here, and ignoring
        // the call would give 2.
        Assert.Equal(3, RunUntil(() => radar.IsRobotInDetectArea(near)), 0.05f);
    }

    [Fact]
    public void The_radar_sees_every_robot_in_range_behind_a_crowd_of_older_colliders()
    {
        var (own, near) = (Spawn(), Spawn(x: 5));
        // The boxes share the near robot's layer and are older than the far robot, so a scan that
        // stopped after a fixed number of colliders could miss it.
        for (var i = 0; i < 70; i++)
        {
            var clutter = Entity.Spawn("Clutter");
            (clutter.Layer, clutter.Position) = (near.RobotLayer, new Vector3(i * 0.1f, 6, 0));
            clutter.Add(new BoxCollider { Size = new(0.05f) });
        }

        var far = Spawn(z: 9);
        var radar = new RadarDetector { maxRadiusVar = new FloatVariable { value = 10 } };
        radar.Initialize(own);
        Step();
        Assert.Equal([near, far], radar.ScanAllRobotsInDetectArea()!.Select(entry => entry.Robot));
        Assert.True(radar.TryScanRobotInDetectArea(out var nearest) && nearest == near);
    }
}
