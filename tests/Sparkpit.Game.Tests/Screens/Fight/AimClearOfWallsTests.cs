using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Screens;

public sealed class AimClearOfWallsTests : EngineTest
{
    private static readonly Vector3 s_aim = new(0, -10, 0);

    [Theory]
    [InlineData(0, -3, 0, 1)]
    [InlineData(3, 0, -1, 0)]
    [InlineData(-3, 0, 1, 0)]
    [InlineData(0, 3, 0, 0)]
    [InlineData(0, -40, 0, 0)]
    public void A_wall_close_behind_or_beside_turns_the_aim_away_from_it_and_one_ahead_or_far_off_does_not(
        float wallX, float wallZ, int aside, int ahead)
    {
        Entity.Spawn("Camera").Add(new Camera()).Entity.Add(new CameraBrain());
        var robot = Entity.Spawn("Robot");
        var view = Entity.Spawn("Chase").Add(new VirtualCamera
        {
            Follow = robot,
            LookAt = robot,
            FollowOffset = new(0, 28, -10),
            AimOffset = s_aim,
            FieldOfView = 54,
        });
        view.Entity.Add(new AimClearOfWalls { wallLayers = 1 << GameLayers.Wall });
        var wall = Entity.Spawn("Wall");
        // A wall beside runs alongside the robot and ahead of it, not round behind it.
        (wall.Layer, wall.Position) = (GameLayers.Wall, new Vector3(wallX, 0, wallX == 0 ? wallZ : 3));
        wall.Add(new BoxCollider { Size = wallX == 0 ? new(40, 4, 1) : new(1, 4, 8) });

        RunFor(0.5f);

        var (moved, away) = (view.AimOffset - s_aim, new Vector3(aside, 0, ahead));
        if (away == Vector3.Zero)
        {
            Assert.Equal(Vector3.Zero, moved);
        }
        else
        {
            Assert.InRange(Vector3.Dot(moved.Normalized, away), 0.8f, 1);
            Assert.InRange(moved.Length(), 1, 15);
        }
    }
}
