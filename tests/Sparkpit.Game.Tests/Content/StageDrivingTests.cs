/*
 * Drives and throws real robots on stages from the catalogue, to see that decks can be climbed,
 * pits kill and hold what falls in, and outer walls keep robots inside. Each test opens its stage
 * by name, spawns a robot at a chosen spot and then steps the simulation, steering through the
 * helpers inherited from FeatureTest.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Stages;
using Sparkpit.Game.Tests.Arenas;

namespace Sparkpit.Game.Tests.Content;

public sealed class StageDrivingTests : FeatureTest
{
    /// <summary>
    /// The floor that comes with the base class would lie under the stage and close its pits, so it
    /// goes before any stage is opened.
    /// </summary>
    public StageDrivingTests() => Floor.Entity.DestroyNow();

    [Theory]
    [InlineData("JunkHill", 0, -12, 0, 0.8f)]
    [InlineData("TwinTerraces", 13, -13, 0, 1)]
    [InlineData("LoadingBay", 16, 13, 180, 1.2f)]
    public void A_robot_climbs_onto_a_deck(string stage, float x, float z, float yaw, float height)
    {
        Open(stage);
        var robot = Spawn(x: x, z: z, yaw: yaw);
        var way = BodyOf(robot).Entity.Forward;

        // The dot product is the position along the driving direction, negative while the middle
        // is still ahead. On LoadingBay the robot starts at z 13 facing 180 degrees, which gives
        // -13, and it drives until that reaches -1 or 300 frames are over.
        for (var frame = 0; frame < 300 && Vector3.Dot(BodyOf(robot).Position, way) < -1; frame++)
        {
            Drive(robot, way, FrameSeconds, throttle: 0.6f);
        }

        // Taking off the ride height leaves how far the robot was lifted: a deck of 0.8 allows
        // 0.65 to 1.3.
        Assert.InRange(BodyOf(robot).Position.Y - RideY, height - 0.15f, height + 0.5f);
    }

    [Theory]
    [InlineData("CinderBridge")]
    [InlineData("FerryCrossing")]
    public void A_pit_destroys_a_robot_that_drives_in_and_holds_its_wreck(string stage)
    {
        Open(stage);
        var robot = Spawn(x: 5, z: 0, yaw: 90);
        var body = BodyOf(robot);
        // A ferry could carry the robot across, so all of them are removed first.
        Scenes.FindAll<PlatformGround>().ForEach(ferry => ferry.Entity.DestroyNow());

        for (var frame = 0; frame < 300 && robot.Health > 0; frame++)
        {
            Drive(robot, Vector3.Right, FrameSeconds);
        }

        // Gives the wreck time to fall through the floor, if it can, before its height is checked.
        RunFor(2);
        Assert.True(robot.Health <= 0);
        Assert.True(body.Position.Y > FloorsBottom());
    }

    /// <summary>Standing on its nose against the pit's end, where the ferry docks over it every few seconds.</summary>
    [Fact]
    public void A_wreck_stays_in_the_pit_while_the_ferry_crosses_over_it()
    {
        Open("FerryCrossing");
        var robot = Spawn(ChassisParts.Mako.With(), x: 20.5f, z: -6.5f);
        var body = BodyOf(robot);
        body.Entity.SetPose(body.Position + (Vector3.Down * 2.5f), Quaternion.Euler(-90, 0, 0));

        RunFor(30);
        Assert.True(robot.Health <= 0);
        Assert.True(body.Position.Y > FloorsBottom() && Math.Abs(body.Position.Z) < 7.5f, $"The wreck is at {body.Position}.");
    }

    [Fact]
    public void A_robot_hurled_at_the_wall_stays_inside_and_on_the_floor()
    {
        Open("TrainingYard");
        var robot = SpawnTough();
        // Lifts the speed cap, which could otherwise slow the throw of 90 below.
        BodyOf(robot).MaxVelocity = float.PositiveInfinity;
        for (var degrees = 0; degrees < 360; degrees += 45)
        {
            Move(robot, 0, 0);
            BodyOf(robot).Velocity = Quaternion.Euler(-25, degrees, 0) * Vector3.Forward * 90;

            // The lower bound shows that the robot really got out towards the wall, the upper one
            // that it did not pass it.
            Assert.InRange(Highest(() => BodyOf(robot).Position.Flat.Length(), seconds: 2), 12, 21);
            Assert.True(BodyOf(robot).Position.Y > FloorTop - 0.2f);
        }
    }

    private static float FloorsBottom() =>
        Scenes.FindAll<Collider>().Where(floor => floor.Entity.Layer == GameLayers.Ground).Min(floor => floor.Bounds.Min.Y);

    private static void Open(string name) => StageCatalogue.All.Single(stage => stage.Name == name).Instantiate();
}
