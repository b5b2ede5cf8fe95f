using Sparkpit.Content.Screens;
using Sparkpit.Pilot;
using Sparkpit.PvP;
using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Screens;

public sealed class FightCameraTests : FightTest
{
    [Theory]
    [InlineData(0, "Chase")]
    [InlineData(1, "Above")]
    [InlineData(7, "Driver")]
    public void The_saved_view_shows_both_robots_and_stays_above_an_overturned_one(int saved, string view)
    {
        FightCameras.SavedView.value = saved;
        BeginFight(Mode.Normal);
        Run.Wait(1.5f);
        Assert.Equal(view, The<CameraBrain>().Live!.Entity.Name);
        Assert.All([Player, Foe], robot => Assert.True(
            Camera.Main!.WorldToViewport(robot.GetTargetPoint()) is { X: > 0.1f and < 0.9f, Y: > 0.2f and < 0.9f, Z: > 0 }));

        Player.ChassisInstanceTransform!.Rotation *= Quaternion.Euler(0, 0, 180);
        Run.Wait(1.5f);
        Assert.True(Camera.Main!.Entity.Position.Y > 0);
    }

    [Fact]
    public void The_panel_changes_the_view_only_while_it_is_open_and_the_choice_is_kept()
    {
        BeginFight(Mode.Normal);
        The<PVPCameraModeButton>().SetCameraMode(CameraViews.FirstPerson);
        Assert.Equal(CameraViews.ThirdPerson, FightCameras.SavedView.value);

        Run.Tap("View");
        Run.Wait(0.3f);
        Run.Tap("Above view");
        Run.Wait(0.1f);
        Assert.Equal("Above", The<CameraBrain>().Live!.Entity.Name);

        var chosen = FightCameras.SavedView.value;
        Run.Restart();
        Assert.NotEqual(CameraViews.ThirdPerson, chosen);
        Assert.Equal(chosen, FightCameras.SavedView.value);
    }

    [Theory]
    [InlineData(8.9f, 25, 0, false)]
    [InlineData(9, 0, 1, false)]
    [InlineData(9, 25, 1, true)]
    public void A_hard_hit_shakes_once_and_slows_time_only_for_a_launch(float speed, float lift, int shakes, bool slows)
    {
        BeginFight(Mode.Normal);
        var (heard, slowest) = (new BusRecorder(KTPvPEventCode.OnShakeCamera), 1f);
        Foe.ChassisInstance!.rb.Velocity = Vector3.Up * lift;
        for (var frame = 0; frame < 150; frame++)
        {
            GameEventHandler.Invoke(RobotStatusEventCode.OnRobotReceiveForce, Foe.ChassisInstance, Player.ChassisInstance, speed);
            Run.Step();
            slowest = Math.Min(slowest, Time.Scale);
        }

        Assert.Equal((shakes, slows, 1f), (heard.Take().Count, slowest < 1, Time.Scale));
    }
}
