/*
 * Tests the player's controls from raw key and pointer input through to the motion of the local
 * robot. The constructor loads the test ring and gives it half a second to settle. Tests act
 * through Host.Input, let the game run, and then read the car or the flip button.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Developer;
using Sparkpit.Content.Robots;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Robots;

public class PlayerControlTests : GameTest
{
    public PlayerControlTests()
    {
        Scenes.Load(TestRingScene.TestRing);
        RunFor(0.5f);
    }

    /// <summary>
    /// Looked up on every use, because the ring can rebuild the robot and a kept reference would
    /// then point at the old car.
    /// </summary>
    private static CarPhysics Car => Scenes.FindAll<KTRobot>().Single(robot => robot.IsLocal).ChassisInstance!.CarPhysics;

    private static FlipButtonController Flip => Scenes.Find<FlipButtonController>()!;

    [Fact]
    public void Keys_and_pointer_drive_where_they_point_on_the_screen()
    {
        // With the camera turned 90 degrees, up on the screen is world Right and right on the
        // screen is world Back.
        Camera.Main!.Entity.Rotation = Quaternion.Euler(48, 90, 0);
        Host.Input.PressKey(Key.W);
        RunFor(1.2f);
        Assert.InRange(Vector3.Angle(Car.CarRb.Velocity, Vector3.Right), 0, 15);
        Host.Input.ReleaseKey(Key.W);
        RunFor(1.5f);
        Assert.InRange(Car.CarRb.Velocity.Length(), 0, 0.5f);

        Host.Input.MovePointer(Display.Size / 3);
        Host.Input.PressPointer();
        Step(2);
        // Only the 20 pixels moved since the press give the direction, not the place on the
        // screen.
        Host.Input.MovePointer((Display.Size / 3) + new Vector2(20, 0));
        RunFor(1.2f);
        Assert.InRange(Vector3.Angle(Car.CarRb.Velocity, Vector3.Back), 0, 15);
    }

    [Fact]
    public void A_helpless_robot_drops_reverse_and_buys_a_flip_while_the_coins_last()
    {
        Host.Input.PressKey(Key.Space);
        RunFor(0.5f);
        Assert.True(Car.CarRb.Velocity.Z < -3);
        Currencies.Coins.value = 50;
        TurnOver();
        Assert.Null(Scenes.Find<PlayerController>());
        // Space is let go while there is no PlayerController to be found, so accelInput has to
        // return to 0 without one handling the release.
        Host.Input.ReleaseKey(Key.Space);
        Tap(Flip.flipButton.Entity);
        RunUntil(() => Scenes.Find<PlayerController>() is not null, timeout: 3);
        RunFor(2);
        Assert.Equal((0, 0, false), (Currencies.Coins.value, Car.accelInput, Flip.flipButton.IsRunning));

        // The first flip used up all 50 coins, so this tap must leave the robot on its back.
        TurnOver();
        Tap(Flip.flipButton.Entity);
        RunFor(1);
        Assert.True(Car.IsUpsideDown());
    }

    [Fact]
    public void The_ring_rebuilds_the_robot_from_the_chosen_parts_and_the_controls_follow()
    {
        Host.Input.PressKey(Key.Z);
        Host.Input.PressKey(Key.W);
        RunFor(0.6f);
        Assert.Equal(ChassisParts.All[1].guid, Car.Entity.Require<KTPart>().RobotChassis!.PartSO!.guid);
        Assert.True(Car.CarRb.Velocity.Z > 3);
    }

    private void TurnOver()
    {
        Car.Entity.SetPose(new Vector3(8, 0.5f, 0), Quaternion.Euler(0, 0, 180));
        RunUntil(() => Flip.flipButton.IsRunning, timeout: 4);
    }
}
