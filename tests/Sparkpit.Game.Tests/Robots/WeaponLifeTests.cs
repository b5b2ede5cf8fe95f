/*
 * Tests weapons over time: when they may fire, what ends an effect, and what becomes of shots and
 * moving parts when a robot or round ends. The tests build robots with catalogue weapons, raise
 * the level events by hand, and often check every frame, because a fault could last only an
 * instant. Loops count 60 frames to a second. Several tests reach into a weapon's own parts, such
 * as _ballRig or _triggerCollider, so they are tied to how those behaviours are built.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Robots;

public sealed class WeaponLifeTests : RobotTest
{
    [Fact]
    public void A_robot_on_show_fires_nothing_even_when_it_is_rebuilt_or_a_round_starts()
    {
        var robots = UpperWeapons.All.Select((weapon, i) =>
        {
            var robot = RobotTemplates.Bot.Instantiate(new Vector3((i * 18) - 130, RideY, 0), Quaternion.Identity);
            // Set before BuildAs, so that the weapons are already on show when they are built.
            robot.isPreview = true;
            return robot.BuildAs(ChassisParts.Rookie.With(weapon));
        }).ToList();
        Step();
        GameEventHandler.Invoke(KTLevelEventCode.OnLevelStart);

        for (var frame = 0; frame < 6 * 60; frame++)
        {
            Step();
            Assert.Empty(AudioOutput.Playing);
        }

        // A harpoon head that had been fired would have left its resting place at the local
        // origin.
        Assert.All(Scenes.FindAll<HarpoonBulletCollider>(), head => Assert.Equal(Vector3.Zero, head.Entity.LocalPosition));
        Assert.All(robots, robot => Assert.Equal(1, robot.HealthPercentage));
    }

    [Fact]
    public void A_mortar_fires_again_when_rebuilt_in_a_round_and_stops_when_the_round_ends()
    {
        var robot = Spawn(ChassisParts.Rookie.With(UpperWeapons.ShellMortar));
        RunFor(1);
        // The rebuild comes after the robot has been running for a second, so the new mortar has
        // to start firing without any new start event.
        robot.BuildRobot(isInit: false);
        Step(2);
        RunUntil(() => Scenes.Find<NukeProjectileBehavior>() is not null, timeout: 1);

        GameEventHandler.Invoke(KTLevelEventCode.OnLevelEnded, new List<Competitor>());
        // A shell already on its way gets a second to disappear; after that none may be seen for 5
        // s.
        RunFor(1);

        for (var frame = 0; frame < 5 * 60; frame++)
        {
            Step();
            Assert.Null(Scenes.Find<NukeProjectileBehavior>());
        }
    }

    [Fact]
    public void A_hammer_arm_keeps_striking_after_the_level_ends()
    {
        var robot = Spawn(ChassisParts.Rookie.With(UpperWeapons.Hammer));
        var hammer = robot.Entity.GetInChildren<SmasherBehaviour>()!;
        RunUntil(() => hammer.IsEnable, timeout: 5);
        GameEventHandler.Invoke(KTLevelEventCode.OnLevelEnded, new List<Competitor>());

        const float Seconds = 6;
        // Starts as true because the hammer is in mid-stroke here, so only strokes that begin
        // later are counted.
        var (strokes, wasStriking) = (0, true);
        for (var frame = 0; frame < Seconds * 60; frame++)
        {
            Step();
            strokes += hammer.IsEnable && !wasStriking ? 1 : 0;
            wasStriking = hammer.IsEnable;
        }

        var cycles = Seconds / (hammer.timeToLiftUp + hammer.attackCycleTime);
        // The loop can start anywhere in a cycle. If a cycle took 2.5 s, 6 s would hold 2.4 of
        // them, and 2 or 3 strokes would both be right.
        Assert.InRange(strokes, MathF.Floor(cycles), MathF.Ceiling(cycles));
    }

    [Fact]
    public void A_stun_wears_off_although_the_stunner_is_wrecked_meanwhile()
    {
        var (owner, victim) = (Spawn(ChassisParts.Rookie.With(FrontWeapons.Stunner)), Spawn(z: 8, yaw: 90));
        // Steered once, but the input stays set, so the owner drives on until its stunner reaches
        // the victim.
        Steer(owner, Vector3.Forward);
        RunUntil(() => !CarOf(victim).CanMove, timeout: 5);

        // The owner dies while the stun is still on, so its end cannot depend on a living stunner.
        owner.Health = 0;
        RunFor(3);

        Assert.True(CarOf(victim).CanMove);
        Assert.Null(victim.LastRobotStunMe);
    }

    [Fact]
    public void A_stun_that_outlasts_the_round_does_not_set_its_victim_going_again()
    {
        // The level controller is what sets this test apart from the previous one: the owner's
        // death now ends the round, and the victim must stay still after the stun has worn off.
        Entity.Spawn("Level").Add(new KTLevelController());
        var (owner, victim) = (Spawn(ChassisParts.Rookie.With(FrontWeapons.Stunner)), Spawn(z: 8, yaw: 90));
        Step();
        GameEventHandler.Invoke(KTLevelEventCode.OnLevelStart);
        Steer(owner, Vector3.Forward);
        RunUntil(() => !CarOf(victim).CanMove, timeout: 5);

        owner.Health = 0;
        RunUntil(() => victim.LastRobotStunMe is null, timeout: 3);

        // One check for two things: the victim is alive, and still it cannot move.
        Assert.False(victim.IsDead || CarOf(victim).CanMove);
    }

    [Fact]
    public void A_wrecking_ball_stays_on_its_chain_while_its_robot_is_stunned()
    {
        var robot = Spawn(ChassisParts.Rookie.With(UpperWeapons.WreckingBall));
        var crane = robot.Entity.GetInChildren<DemolisherBehavior>()!;
        Step();
        // Switching all parts off plays the part of a stun here; the crane and its ball must stay
        // joined to within 5 cm throughout.
        robot.EnabledAllParts(false);

        for (var frame = 0; frame < 4 * 60; frame++)
        {
            Step();
            var chainEnd = crane.chain.Entity.TransformPoint(crane.chain.Points[^1]);
            Assert.InRange(Vector3.Distance(chainEnd, crane._ballRig.Entity.Position), 0, 0.05f);
        }
    }

    [Fact]
    public void A_wrecking_ball_never_flies_above_its_jib_not_even_on_the_first_throw_that_raises_it()
    {
        var robot = Spawn(ChassisParts.Rookie.With(UpperWeapons.WreckingBall));
        var crane = robot.Entity.GetInChildren<DemolisherBehavior>()!;
        var (ball, tip) = (crane._ballRig.Entity, crane.chain.Entity);

        // Tracking starts at the very first frame, with no time to settle, so that the first throw
        // is included.
        var highest = float.NegativeInfinity;
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            Step();
            highest = Math.Max(highest, ball.Position.Y - tip.Position.Y);
        }

        Assert.True(highest < 0, $"The ball rose {highest:0.00} m above the jib's tip.");
    }

    /// <summary>
    /// Beside a ram, a wrecking ball is thrown out over its own flank, or the left one from a middle pad, and lands clear
    /// of the ram's fist (0.46 m to either side of the centre line) by more than its own size; without one, it lands
    /// straight ahead of its pad.
    /// </summary>
    [Theory]
    [InlineData("Rookie", false)]
    [InlineData("Rookie", true)]
    [InlineData("Comet", false)]
    [InlineData("Comet", true)]
    public void A_wrecking_ball_beside_a_ram_lands_out_of_its_way(string chassis, bool ram)
    {
        var ball = UpperWeapons.WreckingBall;
        KTPartSO[] parts = ram ? [ball, ball, FrontWeapons.Piston] : [ball, ball];
        // Attribute arguments must be constants, so the chassis is passed by name and looked up as
        // a static property of ChassisParts.
        var robot = Spawn(((KTChassisSO)typeof(ChassisParts).GetProperty(chassis)!.GetValue(null)!).With(parts));
        var body = BodyOf(robot).Entity;
        var cranes = robot.Entity.GetAllInChildren<DemolisherBehavior>();

        var furthest = cranes.ToDictionary(crane => crane, _ => Vector3.Zero);
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            Step();
            foreach (var crane in cranes)
            {
                // Measured in the body's own space, so that a robot shifted or turned by the
                // swinging weight doesn't spoil the result.
                var at = body.InverseTransformPoint(crane._ballRig.Entity.Position);
                // Keeps the point farthest ahead on the ball's path, which is taken as where it
                // lands.
                furthest[crane] = at.Z > furthest[crane].Z ? at : furthest[crane];
            }
        }

        Assert.All(cranes, crane =>
        {
            var pad = body.InverseTransformPoint(crane.Entity.Position).X;
            // Only a pad clearly to the right counts as right; a middle pad at x = 0 gives -1, the
            // left side.
            var (landed, side) = (furthest[crane], pad > 0.1f ? 1 : -1);
            Assert.True(landed.Z > 3, $"The ball from the pad at x = {pad:0.00} went only {landed.Z:0.00} m ahead.");
            if (ram)
            {
                // The fist reaches 0.46 m to the side and 0.45 m more is asked for, so from a
                // middle pad x = -1 passes, as 1 > 0.91, and x = -0.8 fails.
                Assert.True(landed.X * side > 0.46f + 0.45f, $"The ball from the pad at x = {pad:0.00} landed at {landed:0.00}.");
            }
            else
            {
                Assert.InRange(landed.X - pad, -0.3f, 0.3f);
            }
        });
    }

    [Fact]
    public void A_stunner_keeps_its_charge_when_it_touches_a_hazard()
    {
        var owner = Spawn(ChassisParts.Rookie.With(FrontWeapons.Stunner));
        var stunner = owner.Entity.GetInChildren<TaserGunBehavior>()!;
        // The hazard is placed in the middle of the trigger, so they overlap from the start. It
        // has a body and a KTPart but belongs to no robot.
        var hazard = Slab(stunner._triggerCollider.Bounds.Center, new Vector3(0.2f)).Entity;
        hazard.Add(new Body { IsKinematic = true });
        hazard.Add(new KTPart());

        RunFor(0.5f);

        // The trigger being enabled is the sign that the charge has not been spent.
        Assert.True(stunner._triggerCollider.Enabled);
    }

    [Fact]
    public void A_laser_burns_a_robot_that_a_moving_floor_has_taken_over()
    {
        Spawn(ChassisParts.Rookie.With(UpperWeapons.Laser));
        var victim = Spawn(z: 5.5f, yaw: 90);
        Step();
        // The victim's body is now a child of the floor, so the laser can't find the robot by
        // climbing through its parents.
        BodyOf(victim).Entity.SetParent(Floor.Entity);

        RunFor(4);

        Assert.True(victim.HealthPercentage < 1);
    }

    [Fact]
    public void A_robot_that_is_taken_away_takes_all_its_shots_with_it()
    {
        foreach (var weapon in UpperWeapons.All)
        {
            var robot = Spawn(ChassisParts.Rookie.With(weapon));
            RunFor(4.3f);

            robot.Entity.Destroy();
            Step(3);

            // Searches the whole scene, so it also finds shots that don't hang under the robot.
            // Each pass ends with none left, so a failure belongs to the weapon of that pass.
            Assert.Empty(Scenes.FindAll<KTCollider>());
        }
    }
}
