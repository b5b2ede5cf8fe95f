using System.Runtime.CompilerServices;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Screens;

public sealed class AimClearOfWallsTests : EngineTest
{
    private static readonly Vector3 s_aim = new(0, -10, 0);

    /// <summary>
    /// A wall beside runs alongside the robot and ahead of it, not round behind it. With floor beyond it, a wall is a
    /// barricade in the arena, not its side.
    /// </summary>
    [Theory]
    [InlineData(0, -3, false, 0, 1)]
    [InlineData(3, 0, false, -1, 0)]
    [InlineData(-3, 0, false, 1, 0)]
    [InlineData(0, 3, false, 0, -1)]
    [InlineData(0, -40, false, 0, 0)]
    [InlineData(0, -3, true, 0, 0)]
    public void A_side_close_behind_beside_or_ahead_moves_the_picture_away_from_it_and_one_far_off_or_in_the_arena_does_not(
        float wallX, float wallZ, bool floorBeyond, int aside, int ahead)
    {
        var view = Chase(floorBeyond, wallX == 0 ? (new(0, 0, wallZ), new(40, 4, 1)) : (new(wallX, 0, 3), new(1, 4, 8)));

        RunFor(1.5f);

        var (moved, away) = (view.AimOffset - s_aim, new Vector3(aside, 0, ahead));
        if (away == Vector3.Zero)
        {
            Assert.Equal((Vector3.Zero, 0f), (moved, view.FollowOffset.X));
        }
        else
        {
            Assert.InRange(Vector3.Dot(moved.Normalized, away), 0.99f, 1);
            Assert.InRange(moved.Length(), 1, 15);

            // Sideways the camera slides with its aim, so that the picture does not turn.
            Assert.Equal(moved.X, view.FollowOffset.X, 0.01f);
        }
    }

    /// <summary>
    /// A clinch as the fight's chase view shows it, the lens narrow, with the robots against a wall: the foe between the
    /// player's robot and a wall beside, ahead or behind, or the player between the foe and the wall. Both robots' boxes stay
    /// inside the picture, clear of the bands that the top bar and the controls cover; with no wall, and with one beside,
    /// the pair's middle is a little above the picture's middle, and with no wall in the middle across. A foe far behind,
    /// with the lens at its widest, is lifted off the controls.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 4.3f, 0, true, 38)]
    [InlineData(-3, 0, -4.3f, 0, true, 38)]
    [InlineData(-3, 0, 1.3f, 0, true, 38)]
    [InlineData(2, 2.5f, 3.3f, 0, true, 38)]
    [InlineData(0, 3.5f, 0, 5.1f, false, 38)]
    [InlineData(0, -3.5f, 0, -5.1f, false, 38)]
    [InlineData(0, 3.5f, 0, 0, true, 38)]
    [InlineData(3, -2, 0, 0, true, 38)]
    [InlineData(0, -15, 0, 0, false, 74)]
    [InlineData(0, 2.5f, 0, 4.2f, true, 38)]
    [InlineData(1, -2.8f, 0, 1.6f, true, 38)]
    [InlineData(2.6f, 0.5f, 3.9f, 0, true, 38)]
    [InlineData(-2.6f, -1, -3.9f, 0, true, 38)]
    [InlineData(-8, 2, 0, 0, false, 55)]
    [InlineData(9, -2, 0, 0, false, 60)]
    [InlineData(7, 1, -2, 0, false, 50)]
    public void In_a_clinch_at_a_wall_or_with_a_foe_far_behind_both_robots_stay_whole_in_the_picture(
        float foeX, float foeZ, float wallX, float wallZ, bool pairInPlace, float fieldOfView)
    {
        Host.DisplaySize = new(405, 720);
        (Vector3, Vector3)[] walls = wallX != 0 ? [(new(wallX + (0.5f * MathF.Sign(wallX)), 0, 0), new(1, 4, 40))]
            : wallZ != 0 ? [(new(0, 0, wallZ + (0.5f * MathF.Sign(wallZ))), new(40, 4, 1))] : [];
        var view = Chase(false, walls);
        (view.FieldOfView, view.FollowOffset, view.AimOffset) = (fieldOfView, new(0, 30, -8), new(0, -20, 0));
        var foe = Entity.Spawn("Foe");
        foe.Position = new Vector3(foeX, 0, foeZ);
        view.Entity.Get<AimClearOfWalls>()!.Partner = () => foe;

        RunFor(2);

        var camera = Scenes.Find<Camera>()!;
        foreach (var robot in (Vector3[])[Vector3.Zero, foe.Position])
        {
            for (var corner = 0; corner < 8; corner++)
            {
                var seen = camera.WorldToViewport(robot + new Vector3(
                    (corner & 1) == 0 ? -1.2f : 1.2f, (corner & 2) == 0 ? -0.5f : 1.5f, (corner & 4) == 0 ? -1.5f : 1.5f));
                Assert.InRange(seen.X, 0.02f, 0.98f);
                Assert.InRange(seen.Y, 0.2f, 0.9f);
            }
        }

        var middle = camera.WorldToViewport(foe.Position / 2);
        if (pairInPlace)
        {
            Assert.InRange(middle.Y, 0.52f, 0.63f);
        }

        if (pairInPlace && walls.Length == 0)
        {
            Assert.InRange(middle.X, 0.45f, 0.55f);
        }
    }

    /// <summary>
    /// Backing out of a clinch beside a wall, or a foe darting off to the side, with the lens opening as the two part as the
    /// fight's does: neither robot is cut by the picture's side in any frame on the way.
    /// </summary>
    [Theory]
    [InlineData(2, 1.5f, 0, -5, 3.9f)]
    [InlineData(-2, 1, 3, -5, -3.9f)]
    [InlineData(1.5f, 0.5f, 9, 0, 0)]
    [InlineData(-1.5f, -0.5f, -9, 1, 0)]
    [InlineData(2, 0, 8, -3, -3.5f)]
    public void Parting_from_a_clinch_neither_robot_is_cut_by_the_side_on_the_way(
        float foeX, float foeZ, float foeSpeedX, float ownSpeedZ, float wallX)
    {
        Host.DisplaySize = new(405, 720);
        var view = Chase(false, wallX == 0 ? [] : [(new(wallX + (0.5f * MathF.Sign(wallX)), 0, 0), new(1, 4, 80))]);
        (view.FieldOfView, view.FollowOffset, view.AimOffset) = (38, new(0, 30, -8), new(0, -20, 0));
        var foe = Entity.Spawn("Foe");
        foe.Position = new Vector3(foeX, 0, foeZ);
        view.Entity.Get<AimClearOfWalls>()!.Partner = () => foe;
        var robot = view.LookAt!;
        RunFor(1.5f);

        var camera = Scenes.Find<Camera>()!;
        var worst = 0.5f;
        for (var frame = 0; frame < 60; frame++)
        {
            (robot.Position, foe.Position) = (robot.Position + new Vector3(0, 0, ownSpeedZ / 60), foe.Position + new Vector3(foeSpeedX / 60, 0, 0));
            view.FieldOfView = Maths.Lerp(38, 62, Maths.InverseLerp(4, 10, Vector3.Distance(robot.Position, foe.Position)));
            Step();
            foreach (var middle in (Vector3[])[robot.Position, foe.Position])
            {
                for (var corner = 0; corner < 4; corner++)
                {
                    var seen = camera.WorldToViewport(middle + new Vector3((corner & 1) == 0 ? -1.2f : 1.2f, 0.5f, (corner & 2) == 0 ? -1.5f : 1.5f));
                    worst = MathF.Min(worst, MathF.Min(seen.X, 1 - seen.X));
                }
            }
        }

        Assert.InRange(worst, 0, 0.5f);
    }

    /// <summary>With no partner left, as when the fight is over, the view goes back to framing the target alone at once.</summary>
    [Fact]
    public void A_partner_gone_leaves_the_target_framed_alone_from_the_next_frame()
    {
        var view = Chase(false);
        var foe = Entity.Spawn("Foe");
        foe.Position = new Vector3(2, 0, 3);
        var walls = view.Entity.Get<AimClearOfWalls>()!;
        walls.Partner = () => foe;
        RunFor(2);
        Assert.True(Vector3.Distance(view.AimOffset, s_aim) > 1);

        walls.Partner = () => null;
        Step();

        Assert.Equal(s_aim, view.AimOffset);
    }

    [Fact]
    public void Between_two_sides_that_the_picture_shows_beyond_it_stays_where_it_is()
    {
        var view = Chase(false, (new(0, 0, -3), new(40, 4, 1)), (new(0, 0, 8), new(40, 4, 1)));

        RunFor(1.5f);

        Assert.Equal(s_aim, view.AimOffset);
    }

    /// <summary>
    /// The walls that a view has met go with their run: none is held after a restart, which would keep its whole scene and
    /// physics world with it.
    /// </summary>
    [Fact]
    public void A_wall_that_the_view_met_is_not_kept_alive_after_a_restart()
    {
        var wall = WallMetByAView();

        Restart();
        Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(wall.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference WallMetByAView()
    {
        var view = Chase(false);
        var wall = Entity.Spawn("Wall");
        (wall.Layer, wall.Position) = (GameLayers.Wall, new Vector3(0, 0, -3));
        var collider = wall.Add(new BoxCollider { Size = new(40, 4, 1) });
        RunFor(1.5f);
        Assert.NotEqual(s_aim, view.AimOffset);
        return new WeakReference(collider);
    }

    /// <summary>A chase view that looks steeply down at a robot at the origin, which faces along z.</summary>
    private static VirtualCamera Chase(bool floor, params (Vector3 Position, Vector3 Size)[] walls)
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
        view.Entity.Add(new AimClearOfWalls { wallLayers = 1 << GameLayers.Wall, floorLayers = 1 << GameLayers.Ground });
        if (floor)
        {
            var ground = Entity.Spawn("Ground");
            (ground.Layer, ground.Position) = (GameLayers.Ground, new Vector3(0, -1.5f, 0));
            ground.Add(new BoxCollider { Size = new(200, 1, 200) });
        }

        foreach (var (position, size) in walls)
        {
            var wall = Entity.Spawn("Wall");
            (wall.Layer, wall.Position) = (GameLayers.Wall, position);
            wall.Add(new BoxCollider { Size = size });
        }

        return view;
    }
}
