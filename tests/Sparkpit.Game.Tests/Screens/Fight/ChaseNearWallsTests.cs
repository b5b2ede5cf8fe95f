using System.Text.Json.Nodes;
using Sparkpit.Arenas;
using Sparkpit.Pilot;
using Sparkpit.PvP;

namespace Sparkpit.Game.Tests.Screens;

public sealed class ChaseNearWallsTests : IDisposable
{
    private readonly PilotRun _run = new(new PilotOptions { Game = PilotOptions.BlankGame, Size = (405, 720) });

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The player's robot is set down with its back to a side of a real stage, facing the middle, and the chase view is left
    /// to settle: at most about a third of the picture lies beyond the walls, where a plain chase view shows 40 to 50 %, the
    /// picture's middle is on the arena's floor, and the robot is still in the upper two thirds of the screen.
    /// </summary>
    [Theory]
    [InlineData("TyreRing", Mode.Normal, 0, -1)]
    [InlineData("LoadingBay", Mode.Normal, 0, -1)]
    [InlineData("Foundry", Mode.Battle, 1, 0)]
    public void With_its_back_to_a_wall_the_chase_view_shows_the_arena_and_keeps_the_robot_up_the_screen(
        string stage, Mode mode, float x, float z)
    {
        var seat = new Seat();
        var bout = new FightCard(mode, Stage: stage).Open(_run, 0, seat);
        bout.Robots.ForEach(robot => robot.AIBotController!.states.Clear());
        var (player, outwards) = (bout.Robots[0], new Vector3(x, 0, z));
        Assert.True(PhysicsQuery.Raycast(Vector3.Up / 2, outwards, out var side, 100, 1 << GameLayers.Wall));
        var body = player.ChassisInstance!.rb;
        (body.IsKinematic, body.Velocity) = (true, Vector3.Zero);
        (body.Position, body.Rotation) =
            ((outwards * (side.Distance - 3)) + (Vector3.Up * body.Position.Y), Quaternion.LookRotation(-outwards));
        _run.Wait(2.5f);

        seat.Watch(bout.Robots, seconds: 0);
        var report = new JsonObject();
        seat.Report(report);
        Assert.InRange((float)report["pictureOutsideArena"]!, 0, 37);
        Assert.InRange(Camera.Main!.WorldToViewport(player.GetTargetPoint()).Y, 0.36f, 0.9f);

        // The middle of the picture lies on the arena's floor: no wall stands between it and the arena's middle.
        var (middle, ray) = (Vector3.Up / 2, Camera.Main.ScreenRay(Display.Size / 2));
        var looked = ray.PointAt((middle.Y - ray.Origin.Y) / ray.Direction.Y) - middle;
        Assert.False(PhysicsQuery.Raycast(middle, looked, looked.Length(), 1 << GameLayers.Wall));
        Assert.Empty(_run.Errors);
    }
}
