/*
 * Checks what the ground of a stage does to robots and to the bots' path finding. Surfaces change
 * a car's handling while it is on them and must give it back afterwards. Moving floors carry a
 * robot by taking its body as a child and must return it to its chassis when it leaves. Tests
 * place a piece from the shared table, spawn a robot, run the clock and compare handling, position
 * or parent.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Stages;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Arenas;

public class GroundTests : FeatureTest
{
    /// <summary>
    /// Factories rather than finished entities, because Place shifts the entity it is given and
    /// each test needs a fresh one.
    /// </summary>
    private static readonly Dictionary<string, Func<Entity>> s_pieces = new()
    {
        ["sand"] = () => Grounds.Sand(12, 20),
        ["mud"] = () => Grounds.Mud(12, 20),
        ["ice"] = () => Grounds.Ice(12, 20),
        ["turntable"] = () => Platforms.Turntable(6, degreesPerSecond: 45),
        ["lift"] = () => Platforms.Lift(8, height: 2, speed: 2, pause: 1, delay: 0),
        ["ferry"] = () => Platforms.Ferry(8, travel: 6, speed: 6, pause: 1).At(-3, 0),
    };

    [Theory]
    [InlineData("sand", 0.5f)]
    [InlineData("mud", 0.5f)]
    [InlineData("ice", 0.375f)]
    public void A_surface_slows_a_robot_that_crosses_it_and_gives_everything_back(string piece, float share)
    {
        Place(s_pieces[piece](), z: 14);
        var robot = Spawn();
        var (car, before) = (CarOf(robot), Handling(robot));

        Steer(robot, Vector3.Forward);
        RunUntil(() => car.CarRb.Position.Z > 14);
        Assert.Equal(before.Speed * share, car.CarTopSpeedMultiplier, 4);
        // For ice both effects must be present, less drag and hardly any front grip. For sand and
        // mud they must not occur together.
        Assert.Equal(piece == "ice", car.Drag < before.Drag && car.FrontTireGripMultiplier < 0.1f);
        Assert.Equal(4, Scenes.FindAll<WheelEffect>().Count(effect => effect.Particles.Count > 0));

        RunUntil(() => car.CarRb.Position.Z > 28);
        // The extra seconds give the wheel effects and mud marks time to disappear.
        RunFor(3.2f);
        Assert.Equal(before, Handling(robot));
        Assert.Empty(Scenes.FindAll<WheelEffect>());
        Assert.Empty(Scenes.FindAll<MudSkinMark>());
    }

    [Theory]
    [InlineData("sand", 0.5f)]
    [InlineData("ice", 0.375f)]
    public void A_robot_rebuilt_on_a_surface_is_slowed_afresh_and_leaves_at_its_own_speed(string piece, float share)
    {
        Place(s_pieces[piece]());
        var robot = Spawn();
        var before = Handling(robot);
        RunFor(0.3f);

        // The rebuild happens on the surface. A slowdown applied twice would give 0.25 on sand,
        // and one mistaken for the robot's own speed would remain after it has left.
        robot.BuildRobot(isInit: false, keepPosition: true);
        RunFor(0.5f);
        Assert.Equal(before.Speed * share, CarOf(robot).CarTopSpeedMultiplier, 4);

        Drive(robot, Vector3.Forward, 4);
        Assert.Equal(before, Handling(robot));
    }

    [Fact]
    public void Overlapping_sands_halve_the_speed_only_once()
    {
        Place(Grounds.Sand(12, 12));
        Place(Grounds.Sand(12, 12), z: 7);
        var robot = Spawn(z: -2);
        var halved = CarOf(robot).CarTopSpeedMultiplier / 2;

        Steer(robot, Vector3.Forward);
        // The sands span Z -6 to 6 and 1 to 13, so the three readings fall on the first alone, on
        // both and on the second alone.
        foreach (var z in (float[])[0, 3.5f, 9])
        {
            RunUntil(() => BodyOf(robot).Position.Z > z);
            Assert.Equal(halved, CarOf(robot).CarTopSpeedMultiplier, 4);
        }
    }

    [Theory]
    [InlineData("turntable", 2, 0, 0)]
    [InlineData("lift", 0, 2, 2)]
    [InlineData("ferry", -6, 0, 2)]
    public void A_moving_floor_carries_a_robot_until_it_drives_off(string piece, float x, float y, float z)
    {
        Place(s_pieces[piece]());
        var robot = Spawn(z: 2);

        // The turntable makes 45 x 2 = 90 degrees, taking the robot from (0, 2) to (2, 0). Lift
        // and ferry wait 1 second and travel for 1, so at 2.3 they rest at the other end.
        RunFor(piece == "turntable" ? 2 : 2.3f);
        Assert.InRange(Vector3.Distance(new Vector3(x, RideY + y, z), BodyOf(robot).Position), 0, 0.35f);

        Drive(robot, Vector3.Forward, 3);
        // The body must hang under its own chassis again, or the floor would go on moving it.
        Assert.Same(robot.ChassisInstance!.Entity, BodyOf(robot).Entity.Parent);
        Assert.Equal(RideY, BodyOf(robot).Position.Y, 0.1f);
        Assert.True(BodyOf(robot).Position.Z > 12);
    }

    [Theory]
    [InlineData("turntable", false)]
    [InlineData("ferry", false)]
    [InlineData("lift", true)]
    public void Only_the_lift_takes_a_gripped_robot_along(string piece, bool isCarried)
    {
        Place(s_pieces[piece]());
        var chassis = Spawn().ChassisInstance!;
        // Gripped before any frame has run, so the floor meets a robot that is already held.
        chassis.IsGripped = true;

        RunFor(0.5f);

        Assert.Equal(isCarried, chassis.rb.Entity.Parent != chassis.Entity);
    }

    [Theory]
    [InlineData("turntable")]
    [InlineData("ferry")]
    public void A_robot_that_a_gripper_takes_off_a_moving_floor_no_longer_moves_with_it(string piece)
    {
        Place(s_pieces[piece]());
        var robot = Spawn();
        RunFor(0.3f);

        robot.ChassisInstance!.IsGripped = true;
        Move(robot, 0, 20);
        RunFor(0.2f);
        robot.ChassisInstance.IsGripped = false;
        // Two seconds would show any remaining tie: the turntable alone would swing the robot by
        // 90 degrees.
        RunFor(2);

        Assert.InRange(Vector3.Distance(new Vector3(0, RideY, 20), BodyOf(robot).Position), 0, 0.5f);
    }

    [Fact]
    public void A_moving_floor_lets_go_of_the_remains_of_a_walker()
    {
        var turntable = Place(s_pieces["turntable"]());
        var robot = Spawn(ChassisParts.Skitter.With());
        // Kept from before the death, since the component is gone afterwards and its legs must
        // still be looked up.
        var walker = robot.Entity.GetInChildren<SpiderDeadHandle>()!;
        RunFor(0.3f);

        robot.Health = 0;
        RunFor(0.2f);
        Assert.False(walker.Exists());
        Move(robot, 0, 20);
        RunFor(0.2f);
        Assert.DoesNotContain(walker.legs.Append(BodyOf(robot).Entity), remains => remains.IsWithin(turntable));
    }

    [Fact]
    public void Bots_find_a_way_onto_a_ferry_only_from_the_quay_at_which_it_waits()
    {
        // Without the common floor, the ferry is the only link between the two quays.
        Floor.Entity.DestroyNow();
        foreach (var x in (float[])[-12, 12])
        {
            Slab(new Vector3(x, FloorTop - 0.5f, 0), new Vector3(10, 1, 10)).Entity.Add(new NavSurface());
        }

        // The deck is 6 wide and travels 8, so at either end its edge reaches 7, just where a quay
        // begins. It waits first at the positive end and at 4 seconds is waiting at the other.
        var deck = Place(Platforms.Ferry(6, travel: 8, speed: 8, pause: 2)).Require<MovingGround>().rb;

        RunFor(1);
        Assert.Equal((true, false), (CanBoardFrom(12), CanBoardFrom(-12)));
        RunFor(3);
        Assert.Equal((false, true), (CanBoardFrom(12), CanBoardFrom(-12)));

        bool CanBoardFrom(float x)
        {
            var path = new NavPath();
            // A path may be found that stops short of the deck, so its status must be complete
            // too.
            return NavQuery.FindPath(new Vector3(x, FloorTop, 0), deck.Position, path) && path.Status == PathStatus.Complete;
        }
    }

    [Fact]
    public void Bots_drive_over_a_lowered_lift_and_round_a_raised_one_which_leads_to_the_deck()
    {
        Floor.Entity.DestroyNow();
        // The ground ends at Z = 3 and the upper deck begins there, 2 higher. The lift's edge is
        // also at 3, so raised by 2 it is level with the deck.
        Slab(new Vector3(0, FloorTop - 0.5f, -8), new Vector3(30, 1, 22)).Entity.Add(new NavSurface());
        Slab(new Vector3(0, FloorTop + 1, 8), new Vector3(10, 2, 10)).Entity.Add(new NavSurface());
        var lift = Place(Platforms.Lift(6, height: 2, speed: 2, pause: 1.5f, delay: 0)).GetInChildren<TopDownGround>()!;
        var path = new NavPath();

        RunFor(1);
        Assert.Equal((false, true, false), (IsInTheWay(), Reaches(new(0, FloorTop, -8)), Reaches(new(0, FloorTop + 2, 8))));
        // The lift waits 1.5 seconds and climbs for 1, so at 3.2 it is resting at the top.
        RunFor(2.2f);
        Assert.Equal((true, false, true), (IsInTheWay(), Reaches(new(0, FloorTop, -8)), Reaches(new(0, FloorTop + 2, 8))));

        // The ray runs at ground level across the lift's place and is stopped only while the lift
        // blocks the way.
        static bool IsInTheWay() => NavQuery.Raycast(new(-8, FloorTop, 0), new(8, FloorTop, 0), out _);

        bool Reaches(Vector3 from) => NavQuery.FindPath(from, lift.rb.Position, path) && path.Status == PathStatus.Complete;
    }

    private static (float Speed, float Drag, float Front, float Rear) Handling(KTRobot robot)
    {
        var car = CarOf(robot);
        // Speed is rounded because multiplying and dividing it back may leave a tiny difference.
        // The other values are compared exactly.
        return (MathF.Round(car.CarTopSpeedMultiplier, 4), car.Drag, car.FrontTireGripMultiplier, car.RearTireGripMultiplier);
    }
}
