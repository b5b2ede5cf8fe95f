/*
 * Places a robot for the player and one for each other contestant of the current match, all as
 * children of this entity. The player comes first, then the bots, and the scores are calculated
 * last, when every one of these robots has been built. A scripted bot is placed the same way, but
 * at a point that the caller picks, and has the scores calculated again.
 */
using KTAnalyticsEvents;
using Nimbrel.PvP;
using Nimbrel.Utils;
using Sparkpit.Analytics;
using Sparkpit.Arenas;
using Sparkpit.Robots;

namespace Sparkpit.PvP;

/// <summary>Builds the contestants' robots at the stage's spawn points when its level starts.</summary>
public class PvPRobotSpawner : Component
{
    [Authored] public Template<KTRobot> playerRobotPrefab = null!;
    [Authored] public Template<KTRobot> botRobotPrefab = null!;
    [Authored] public bool isRandomPoint = true;

    /// <summary>
    /// Starts at 1 because the player has point 0. Each bot placed raises it by one, scripted ones
    /// included.
    /// </summary>
    private int spawnIndex = 1;

    /// <summary>The player takes the first.</summary>
    public IReadOnlyList<Entity> SpawnPoints => field ??= ListSpawnPoints();

    /// <summary>Adds a scripted bot, which brings a chassis of its own.</summary>
    public void SpawnBotRobotFTUE(PlayerInfoVariable infoVariable, ItemSOVariable chassisSOVariable, int index)
    {
        // The index picks only the spawn point; the layer still comes from spawnIndex.
        var robot = PlaceBot(index);
        robot.SetInfo(infoVariable, chassisSOVariable);
        robot.BuildRobot();
        CalcHighestOverallScore();
    }

    protected override void OnStart()
    {
        SpawnPlayerRobot();
        SpawnAllBotRobots();
        CalcHighestOverallScore();
    }

    private static void CalcHighestOverallScore() => Scenes.FindAll<KTRobot>().ForEach(robot => robot.CalcHighestOverallScore());

    private void SpawnPlayerRobot()
    {
        var robot = Place(playerRobotPrefab, 0);
        robot.BuildRobot();
        if (robot.currentChassisInUse?.value is KTChassisSO { IsSpecial: true } boss)
        {
            PVPEvent.LogPlayWithBoss(KTAnalyticsManager.Instance, boss.GetDisplayName());
        }
    }

    private void SpawnAllBotRobots()
    {
        var match = Scenes.Find<PvPMatchManager>()?.GetCurrentMatchOfPlayer() as KTPvPMatch;
        // With no match, or one of another type, no bots are spawned. A contestant without a value
        // is skipped.
        foreach (var contestant in match?.Contestants.Where(entry => entry.value is { isLocal: false }) ?? [])
        {
            var robot = PlaceBot(spawnIndex);
            robot.SetInfo(contestant);
            robot.BuildRobot();
        }
    }

    private KTRobot PlaceBot(int point)
    {
        var robot = Place(botRobotPrefab, point);
        // Layers count down, one for each bot: the first, at spawnIndex 1, gets FirstBot and the
        // second FirstBot - 1.
        robot.Entity.Layer = GameLayers.FirstBot + 1 - spawnIndex++;
        return robot;
    }

    private KTRobot Place(Template<KTRobot> template, int point) =>
        template.Instantiate(SpawnPoints[point].Position, SpawnPoints[point].Rotation, Entity);

    private List<Entity> ListSpawnPoints()
    {
        // A copy, so that shuffling leaves the stage's own list in order. SpawnPoints keeps the
        // result, so the order is drawn once for each spawner.
        List<Entity> points = [.. KTFightingStage.Instance.contestantSpawnPoints];
        if (isRandomPoint)
        {
            points.Shuffle();
        }

        return points;
    }
}
