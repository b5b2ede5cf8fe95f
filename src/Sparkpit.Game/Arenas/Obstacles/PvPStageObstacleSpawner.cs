/*
 * Places obstacles once, when the stage starts, if enough matches were played and both assets are
 * set. SpawnObstacles draws a pattern for the current mode, and each of its entries names an
 * obstacle type and an index into obstaclePositions. Check tests the authored data for the same
 * lookups ahead of play, because spawning assumes that they succeed.
 */
using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>Fills a stage's marked positions from a random pattern, once the player has a few matches behind them.</summary>
public class PvPStageObstacleSpawner : Component, ICheckable
{
    /// <summary>
    /// With 2, a played count of 0 or 1 leaves the stage empty, and 2 fills it.
    /// </summary>
    [Authored] public int noObstacleMatchesAmount = 2;
    [Authored] public IntVariable totalPlayedMatches = null!;
    [Authored] public ObstacleListSO? obstacleListSO;
    [Authored] public ObstaclePatternListSO? obstaclePatternListSO;
    [Authored] public List<Entity> obstaclePositions = [];

    public List<Entity> obstacleInstances { get; } = [];

    public void SpawnObstacles()
    {
        // Neither the pattern nor the obstacle drawn below is tested for null here; Check reports
        // an empty pattern list or a type with no obstacle.
        foreach (var (type, positionIndex) in obstaclePatternListSO!.GetRandomPattern()!.ObstaclePositions)
        {
            var obstacle = obstacleListSO!.GetRandomObstacle(type)!;
            var part = Copier.Instantiate(obstacle.GetModelPrefab<KTPart>()!, obstaclePositions[positionIndex]);
            part.PartSO = obstacle;
            obstacleInstances.Add(part.Entity);
        }
    }

    public void Check(ContentReport report)
    {
        // Without both assets OnStart spawns nothing, so there is nothing to verify.
        if (obstacleListSO is null || obstaclePatternListSO is not { } patterns)
        {
            return;
        }

        foreach (var list in new[] { patterns.ObstaclePatternsNormalMode, patterns.ObstaclePatternsBattleMode })
        {
            report.Require(list.Count > 0, "has no pattern for one of the modes");
            foreach (var (type, positionIndex) in list.SelectMany(pattern => pattern.ObstaclePositions))
            {
                report.Require(positionIndex < obstaclePositions.Count, $"lacks position {positionIndex}");
                report.Require(obstacleListSO.Any(obstacle => obstacle.ObstacleType == type), $"has no obstacle of type {type}");
            }
        }
    }

    protected override void OnStart()
    {
        if (totalPlayedMatches.value >= noObstacleMatchesAmount && obstacleListSO is not null
            && obstaclePatternListSO is not null)
        {
            SpawnObstacles();
        }
    }
}
