using Sparkpit.Arenas;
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

    /// <summary>
    /// With the foe across the arena the chase view opens to its widest and no wider, and while the foe is out of the
    /// picture the arrow under the player's robot is shown; in a clinch the narrow lens draws the player's robot large.
    /// </summary>
    [Fact]
    public void The_chase_view_is_close_in_a_clinch_and_no_wider_than_its_widest_with_the_foe_across_the_arena()
    {
        BeginFight(Mode.Normal);
        var chase = The<CameraFollowTransformSetter>().mainVCam;

        // The longest line through the middle: a robot at each end, 3 m from the wall, the player facing along the wall.
        var (along, ends) = Enumerable.Range(0, 8).Select(step => Quaternion.Euler(0, 45 * step, 0) * Vector3.Forward)
            .Select(way => (Way: way, Ends: (Reach(way), Reach(-way)))).MaxBy(line => line.Ends.Item1 + line.Ends.Item2);
        var across = Quaternion.Euler(0, 90, 0) * along;
        Stand(Player, along * (ends.Item1 - 3), across);
        Stand(Foe, -along * (ends.Item2 - 3), across);
        Run.Wait(2.5f);
        Assert.True(Vector3.Distance(Player.GetTargetPoint(), Foe.GetTargetPoint()) > 20);
        Assert.Equal(FightCameras.WidestChase, chase.FieldOfView, 0.01f);
        Assert.True(Camera.Main!.WorldToViewport(Foe.GetTargetPoint()) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 }
            || Scenes.FindAll<ArrowIndicator>().Single().arrow.OwnMaterial.Color.A > 0.9f);

        Stand(Foe, Player.ChassisInstanceTransform!.Position + (across * 2.5f), -across);
        Run.Wait(2.5f);
        Assert.InRange(chase.FieldOfView, 30, 40);
        Assert.InRange(Tall(Player), 0.28f, 0.5f);

        static float Reach(Vector3 way) =>
            PhysicsQuery.Raycast(Vector3.Up / 2, way, out var wall, 100, 1 << GameLayers.Wall) ? wall.Distance : 0;
    }

    /// <summary>Sets a robot down, still, at a place on the floor and facing a way.</summary>
    private static void Stand(KTRobot robot, Vector3 place, Vector3 facing)
    {
        var body = robot.ChassisInstance!.rb;
        (body.IsKinematic, body.Velocity) = (true, Vector3.Zero);
        (body.Position, body.Rotation) = (place with { Y = body.Position.Y }, Quaternion.LookRotation(facing));
    }

    /// <summary>How tall a robot is drawn, as a share of the screen's height: the span of its meshes' box.</summary>
    private static float Tall(KTRobot robot)
    {
        var box = MeshRenderer.BoundsOf(robot.ChassisInstanceTransform!);
        var ys = Enumerable.Range(0, 8).Select(corner => Camera.Main!.WorldToViewport(new Vector3(
            (corner & 1) == 0 ? box.Min.X : box.Max.X,
            (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
            (corner & 4) == 0 ? box.Min.Z : box.Max.Z)).Y).ToList();
        return ys.Max() - ys.Min();
    }

    /// <summary>
    /// All the while the countdown's words are up, through the blends from the ready view to the waiting one, the whole of
    /// the player's robot stays above the stick's knob where it rests, rather than swinging down over it on the way.
    /// </summary>
    [Theory]
    [InlineData(405, 720)]
    [InlineData(1080, 1920)]
    public void The_start_views_keep_the_robot_above_the_stick_while_the_countdown_is_up(int width, int height)
    {
        Run.Host.DisplaySize = new Vector2(width, height);
        Run.StartMatchAtOnce(Mode.Normal);
        Run.WaitUntil(() => Scenes.Find<ReadyMatchCountdown>() is not null);
        var words = The<ReadyMatchCountdown>().readyTMP;
        var knob = ((UiEntity)The<PlayerController>().joystick.Knob).WorldRect;
        var frames = 0;
        for (; words.Entity.ActiveInScene; frames++)
        {
            var lowest = MeshRenderer.ShownIn(Player.Entity).SelectMany(part => Enumerable.Range(0, 8).Select(corner =>
            {
                var box = part.Mesh.Bounds;
                var point = new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                return Camera.Main!.WorldToScreen(Vector3.Transform(point, part.Entity.LocalToWorld)).Y;
            })).Min();
            Assert.True(lowest > knob.Max.Y, $"At {frames} frames, '{words.Text}', the robot reaches {lowest:0} px, the knob {knob}.");
            Run.Step();
        }

        Assert.InRange(frames, 110, 130);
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
