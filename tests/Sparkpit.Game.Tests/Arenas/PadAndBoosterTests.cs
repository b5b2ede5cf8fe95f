/*
 * Checks the pads that throw robots and the boosters that reward them. The pad tests let a robot
 * touch a pad and follow its speed, its tire grip and its landing. The booster tests follow one
 * pickup through being taken, staying away for its respawn time and coming back, and then look at
 * who may take it. IsRobotReached tells whether the pad or booster still counts a robot as being
 * on it.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Stages;

namespace Sparkpit.Game.Tests.Arenas;

public class PadAndBoosterTests : FeatureTest
{
    /// <summary>
    /// Turned by 90 degrees, the pad's arrows point along X, so the speed is read from that axis.
    /// The grip is 0 during the boost and must be back at 1 afterwards.
    /// </summary>
    [Fact]
    public void A_boost_pad_shoots_a_robot_along_its_arrows_and_gives_the_grip_back()
    {
        var pad = Place(Pads.Boost(speed: 28).At(0, 0, yaw: 90)).Require<AcceleratingPad>();
        var robot = Spawn();

        RunUntil(() => pad.IsRobotReached(robot));
        Assert.Equal(28, BodyOf(robot).Velocity.X, 2f);
        Assert.Equal(0, CarOf(robot).TireGripFactor);

        RunFor(2);
        Assert.InRange(BodyOf(robot).Position.X, 6, 13);
        Assert.Equal(1, CarOf(robot).TireGripFactor);
        Assert.False(pad.IsRobotReached(robot));
    }

    [Fact]
    public void A_robot_held_on_a_boost_pad_never_regains_its_grip_between_boosts()
    {
        // A boost of speed 0 leaves the robot where it is, so the pad goes on boosting it.
        Place(Pads.Boost(speed: 0));
        var robot = Spawn();
        RunFor(0.1f);

        // The highest grip over two seconds is 0, so it did not come back even for a moment.
        Assert.Equal(0, Highest(() => CarOf(robot).TireGripFactor, 2));

        // The robot goes while its grip is still taken, and the run after it must pass without an
        // exception.
        robot.Entity.Destroy();
        RunFor(0.5f);
    }

    [Fact]
    public void A_jump_pad_throws_one_robot_at_a_time_and_it_lands_on_its_wheels()
    {
        var pad = Place(Pads.Jump()).Require<JumpingPad>();
        var (first, second) = (Spawn(), Spawn(x: 10));

        RunFor(0.3f);
        Assert.Equal(1, pad.Spring, 0.1f);
        Assert.InRange(BodyOf(first).Position.Y - RideY, 2.5f, 4.5f);
        // The second robot is put on the pad while the spring is still out from the first throw.
        Move(second, 0, -1.5f);
        RunFor(2);

        Assert.Equal(0, pad.Spring);
        Assert.False(pad.IsRobotReached(second));
        // An upward part of over 0.95 allows a tilt of about 18 degrees.
        Assert.True(BodyOf(first).Entity.Up.Y > 0.95f && BodyOf(first).Position.Z > 2);
    }

    /// <summary>
    /// Health is halved first, so the bonus of 0.2 shows as 0.7, and the other two types must leave
    /// it at 0.5.
    /// </summary>
    [Theory]
    [InlineData(PvPBoosterType.Atk, 1.2f, 1, 0.5f, "+20% ATTACK")]
    [InlineData(PvPBoosterType.Hp, 1, 1, 0.7f, "+20% HEALTH")]
    [InlineData(PvPBoosterType.Speed, 1, 1.12f, 0.5f, "+12% SPEED")]
    public void A_booster_gives_its_bonus_says_so_and_comes_back(
        PvPBoosterType type, float attack, float speed, float health, string text)
    {
        Func<float, Entity> make =
            type switch { PvPBoosterType.Atk => Boosters.Atk, PvPBoosterType.Hp => Boosters.Hp, _ => Boosters.Speed };
        var booster = Place(make(3), z: 6).Require<Booster>();
        var robot = Spawn();
        robot.Health /= 2;

        Drive(robot, Vector3.Forward, 1);
        Assert.Equal((attack, speed), (robot.AtkMultiplier, robot.SpeedMultiplier));
        Assert.Equal(health, robot.HealthPercentage, 3);
        Assert.False(booster.IsAvailable() || booster.boosterModelHolder.Active);
        Assert.Equal(text, booster.boosterDescText.Text);
        Assert.Equal(BodyOf(robot).Entity.Position + (Vector3.Up * 3), booster.boosterDescText.Entity.Position);

        // Matches the respawn time of 3 given to the booster, which must be back by then with its
        // text hidden.
        RunFor(3);
        Assert.True(booster.IsAvailable() && booster.boosterModelHolder.Active);
        Assert.False(booster.boosterDescText.Entity.Active || booster.IsRobotReached(robot));
    }

    /// <summary>
    /// The first booster is taken in each case. After 1.2 seconds, longer than the respawn of 1,
    /// only the robot that waits has taken a second.
    /// </summary>
    [Theory]
    [InlineData("waits", false)]
    [InlineData("dies", true)]
    [InlineData("is destroyed", true)]
    [InlineData("is rebuilt elsewhere", true)]
    public void Only_a_living_robot_on_the_stand_takes_the_next_booster(string fate, bool isLeftThere)
    {
        var booster = Place(Boosters.Hp(respawn: 1), z: 8).Require<Booster>();
        var robot = Spawn();
        // Without explode force, the robot that dies stays on the stand as a wreck.
        robot.explodeForce = 0;
        Move(robot, 0, 8);
        RunUntil(() => !booster.IsAvailable());

        Action act = fate switch
        {
            "dies" => () => robot.Health = 0,
            "is destroyed" => robot.Entity.DestroyNow,
            "is rebuilt elsewhere" => () => robot.BuildRobot(isInit: false),
            _ => () => { }
            ,
        };
        act();
        RunFor(1.2f);

        Assert.Equal(isLeftThere, booster.IsAvailable());
        Assert.Equal(isLeftThere ? 1 : 2, robot.GetTotalNumOfConsumedBoosters());
    }

    /// <summary>
    /// The robot is dead before it is moved, so the booster registers its arrival and must still
    /// stay available.
    /// </summary>
    [Fact]
    public void A_wreck_that_slides_onto_a_booster_leaves_it()
    {
        var booster = Place(Boosters.Hp(), z: 8).Require<Booster>();
        var robot = Spawn();
        Step();
        (robot.explodeForce, robot.Health) = (0, 0);

        Move(robot, 0, 8);
        RunUntil(() => booster.IsRobotReached(robot));

        Assert.True(booster.IsAvailable() && robot.IsDead);
    }
}
