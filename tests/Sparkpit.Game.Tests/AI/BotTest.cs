/*
 * Builds the yard in the constructor and gives derived tests short ways to place things and to
 * look into a bot's brain. StartLevel comes after the walls are placed, since it adds the
 * navigation surface and only then announces the start.
 */
using Sparkpit.AI;
using Sparkpit.Arenas;
using Sparkpit.Game.Tests.Robots;
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.AI;

/// <summary>A walled yard of 40 by 40 that bots can find their way over. It has no waypoints.</summary>
public abstract class BotTest : RobotTest
{
    protected const float Half = 20;

    protected BotTest()
    {
        Yard = Entity.Spawn("Yard");
        Floor.Size = new Vector3(2 * Half, 1, 2 * Half);
        Floor.Entity.SetParent(Yard);
        // The walls are 2 thick and centred at 21, which puts their inner faces exactly at 20.
        foreach (var side in (float[])[-Half - 1, Half + 1])
        {
            Wall(side, 0, 2, 2 * Half);
            Wall(0, side, 2 * Half, 2);
        }

        // The grid sits 100 to the side, well clear of the yard.
        var grid = Yard.AddChild("Grid", Vector3.Right * 100).Add(new GridLayoutGroup3D());
        Yard.Add(new KTFightingStage { normalPointGenerator = new() { pointsContainer = Yard, layoutGroup3D = grid } });
    }

    protected Entity Yard { get; }

    protected static AIBotController BrainOf(KTRobot robot) => robot.AIBotController!;

    protected static bool Is<T>(KTRobot robot)
        where T : AIBotState => BrainOf(robot).CurrentState is T;

    protected static float Between(KTRobot a, KTRobot b) => Vector3.Distance(a.GetTargetPoint(), b.GetTargetPoint());

    protected void Wall(float x, float z, float width, float depth) =>
        Slab(new Vector3(x, 2, z), new Vector3(width, 8, depth), isWall: true).Entity.SetParent(Yard);

    protected NormalPoint Waypoint(float x, float z)
    {
        var point = Entity.Spawn("Waypoint").Add(new NormalPoint());
        point.Entity.Position = new Vector3(x, FloorTop, z);
        return point;
    }

    protected void StartLevel()
    {
        Yard.Add(new NavSurface { FloorLayers = 1 << GameLayers.Ground });
        // Half a second passes between adding the surface and the start event, so the bots have
        // ground to plan on when they wake.
        RunFor(0.5f);
        GameEventHandler.Invoke(KTLevelEventCode.OnLevelStart);
    }
}
