/*
 * Tests what one robot's tongs do to the robot they hold. Each test puts a victim 3.6 m ahead of a
 * Comet with tongs, steps the game until the victim's chassis reports IsGripped, and only then
 * disturbs the pair. The helpers that spawn, steer and look up bodies come from RobotTest, whose
 * floor top is the height reference here.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Robots;

public sealed class GripTests : RobotTest
{
    [Fact]
    public void A_held_robot_that_is_rammed_into_a_wall_stays_out_of_it()
    {
        const float WallFace = 9;
        // The slab is 4 m deep and centred 2 m behind WallFace, so its near side lies exactly at z
        // = 9.
        Slab(new Vector3(0, 0, WallFace + 2), new Vector3(60, 20, 4), isWall: true);
        var (holder, victim) = (Spawn(ChassisParts.Comet.With(FrontWeapons.Tongs)), Spawn(z: 3.6f, yaw: 90));
        victim.MaxHealth = 10_000;
        RunUntil(() => victim.ChassisInstance!.IsGripped);

        var deepest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            Steer(holder, Vector3.Forward);
            Step();
            deepest = Math.Max(deepest, victim.GetTargetPoint().Z);
        }

        // The lower bound of 7 proves that the victim really was carried to the wall; the upper
        // bound of 8.5 keeps its centre out of it.
        Assert.InRange(deepest, WallFace - 2, WallFace - 0.5f);
    }

    [Fact]
    public void A_robot_that_dies_while_held_gets_its_weapons_and_collision_mode_back_and_not_its_wheels()
    {
        Spawn(ChassisParts.Comet.With(FrontWeapons.Tongs));
        var victim = Spawn(ChassisParts.Rookie.With(FrontWeapons.Chainsaw), z: 3.6f, yaw: 90);
        victim.MaxHealth = 10_000;
        // Switched off beforehand, so that the grip has to turn it on and the release has to
        // restore this value, not a default.
        BodyOf(victim).ContinuousCollision = false;
        RunUntil(() => victim.ChassisInstance!.IsGripped);
        Component[] weapons =
            [.. victim.Entity.GetAllInChildren<PartBehaviour>(), .. victim.Entity.GetAllInChildren<KTCollider>()];
        Assert.NotEmpty(weapons);
        Assert.All(weapons, weapon => Assert.False(weapon.Enabled));
        Assert.True(BodyOf(victim).ContinuousCollision);

        victim.Health = 0;
        RunUntil(() => !victim.ChassisInstance!.IsGripped);
        Assert.All(weapons, weapon => Assert.True(weapon.Enabled));
        Assert.False(BodyOf(victim).ContinuousCollision);
        Assert.False(CarOf(victim).Enabled);
    }

    [Fact]
    public void A_holder_that_dips_its_nose_does_not_bury_its_victim()
    {
        var (holder, victim) = (Spawn(ChassisParts.Comet.With(FrontWeapons.Tongs)), Spawn(z: 3.6f, yaw: 90));
        victim.MaxHealth = 10_000;
        RunUntil(() => victim.ChassisInstance!.IsGripped);

        for (var frame = 0; frame < 60; frame++)
        {
            // The pose is set anew each frame, so physics cannot level the holder; the pitch grows
            // to 29.5 degrees.
            BodyOf(holder).Entity.SetPose(new Vector3(0, RideY + 0.3f, 0), Quaternion.Euler(frame * 0.5f, 0, 0));
            Step();
            Assert.True(victim.GetTargetPoint().Y > FloorTop + 0.2f);
        }
    }
}
